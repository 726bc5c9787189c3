/*
 * Turns a click on one of two buttons into one of two callbacks. Opening copies the text and
 * callbacks from the parameter, and a click asks for the close and records the answer.
 * OnCloseComplete picks the callback once the box has shrunk and left the screen.
 */
namespace Kitchen.UI;

/// <summary>Asks the question of a <see cref="DialogData"/> and reports the answer after it has closed.</summary>
public sealed class Dialog : MessageBox
{
    [Bind("PopupContainer")] private Node _contentContainer = null!;
    [Bind("FadeScreen")] private SpriteRenderer _fadeScreenSprite = null!;
    [Bind] private Text _message = null!;

    private PopAnimation _animation = null!;
    private Action? _positiveClicked;
    private Action? _negativeClicked;
    private bool? _answer;

    [Bind, PositiveSound]
    public Button PositiveButton { get; private set; } = null!;

    [Bind, NegativeSound]
    public Button NegativeButton { get; private set; } = null!;

    protected override void OnCreate()
    {
        // Collected once, so renderers that are inactive at creation are never faded.
        var content = PopAnimation.Collect<Renderer>(this, _fadeScreenSprite);
        _animation = new PopAnimation(_contentContainer, _fadeScreenSprite, content);
        PositiveButton.Click += () => Answer(true);
        NegativeButton.Click += () => Answer(false);
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (viewParam is not DialogData data)
        {
            Log.Error("[Dialog] Dialog data is null!");
            return;
        }

        _message.Value = data.Message;
        (_positiveClicked, _negativeClicked) = (data.PositiveClicked, data.NegativeClicked);
    }

    protected override void OnCloseComplete()
    {
        // No answer counts as negative. The fields are emptied before the call, since the callback
        // may open this dialog again and refill them.
        var result = _answer == true ? _positiveClicked : _negativeClicked;
        (_answer, _positiveClicked, _negativeClicked) = (null, null, null);
        result?.Invoke();
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        _animation.Open(PopAnimation.DefaultDimming, CompleteAnimationOpen);
    }

    /// <summary>
    /// The base parks the box and completes the closing, so it waits for the shrinking.
    /// </summary>
    protected override void PlayAnimationClose(View? nextView) => _animation.Close(() => base.PlayAnimationClose(nextView));

    private void Answer(bool answer)
    {
        BackPressed();
        // The first answer stands: No after Yes leaves true.
        _answer ??= answer;
    }
}
