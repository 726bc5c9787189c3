/*
 * Draws one task on a reusable card and plays its animations. SetData fills the picture, title and
 * stage boxes, then prices the button or hides it; after that the Play methods draw check marks
 * and bring the button in or out. Boxes and title share one strip, so SetCheckboxes lays out both
 * whenever the row changes. A click is only passed on through Clicked, and no stars are spent
 * here. OnReleased clears what one use leaves behind, so the next starts from a whole, opaque
 * card.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A task's card: its picture and title, a box for each stage, and the button that buys the next.</summary>
public sealed class TaskView : ListElement<Task>, ICreatable, IReleasable
{
    private const float SpaceBetweenCheckbox = 0.1f;
    private const float ButtonDuration = 0.3f;
    private const float SlideDistance = 20;

    private static readonly Vector2 IconRoom = new(88, 80);
    private static readonly Vector3 CheckMarkPosition = new(5.45f, 0.1f, -0.3f);

    [Bind("Container")] private Node _containerTransform = null!;
    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private SpriteRenderer _starSprite = null!;
    [Bind] private Text _titleText = null!;
    [Bind("DoButton/Label")] private Text _doButtonText = null!;

    private readonly List<StageCheckboxView> _checkboxViews = [];
    private Vector2 _defaultTitleTextBoundary;
    private CheckMarkView? _checkMarkView;

    /// <summary>The button was clicked, whether or not the stage is affordable.</summary>
    public event Action<TaskView>? Clicked;

    [Bind]
    public DoTaskButton DoButton { get; private set; } = null!;

    [Bind]
    public Node StagesCheckboxesContainer { get; private set; } = null!;

    public Vector3 StarSpritePosition => _starSprite.Node.Position;

    /// <summary>
    /// Each box brings a gap, the last one too, which keeps the row off the title. Three boxes 0.5
    /// wide give 3 * (0.5 + 0.1) = 1.8, and an empty row gives 0.
    /// </summary>
    public float CheckboxContainerWidth => _checkboxViews.Sum(box => box.Width + SpaceBetweenCheckbox);

    public void OnCreate()
    {
        // Must be read before SetCheckboxes first narrows the title, since each later width is
        // worked out from it.
        _defaultTitleTextBoundary = _titleText.Boundary;
        DoButton.Click += SoundManager.UI.Button.PlayPositiveClickSound;
        DoButton.Click += () => Clicked?.Invoke(this);
        LocalizedTexts.ChangeLanguage += _ => ShowTitle();
    }

    public void OnReleased()
    {
        // Tweens go first, or a fade still running could overwrite the alpha set next. The alpha
        // is set while the boxes and check mark are still on the card, so they too are handed back
        // opaque.
        Node.KillTweens();
        SetAlpha(1);
        Recycler.Release(_checkMarkView);
        _checkMarkView = null;
        SetCheckboxes(0, 0);
        DoButton.Show();
        Clicked = null;
    }

    /// <summary>A card with a check mark still to be drawn has no button.</summary>
    public void SetData(Task task, byte currentStage, TaskState state)
    {
        // Comes first because SetStageCost reads the stages from Data. This method can hide the
        // button but does not show it again: a reused card relies on OnReleased for that.
        SetData(task);
        SetCheckboxes(task.IsMultipleStage ? task.Stages.Count : 0, currentStage);
        if (state is TaskState.Update or TaskState.Completed)
            DoButton.Hide();
        else
            SetStageCost(currentStage);
    }

    /// <summary>Prices and colours the button.</summary>
    public void SetStageCost(int stage)
    {
        var cost = Data.Stages[stage].Cost;
        _doButtonText.Value = $"x{cost}";
        DoButton.SetAvailable(PlayerData.Stars.Count >= cost);
    }

    public Sequence Show()
    {
        _containerTransform.SetScale(0);
        SetAlpha(0);
        return Tween.Sequence()
            .Join(_containerTransform.TweenScale(1, 0.4f).Ease(Ease.OutBack))
            .Join(DoFade(1, 0.3f, Ease.Linear));
    }

    /// <summary>
    /// The fade starts at 0.3 and lasts 0.4 seconds, so it ends together with the slide at 0.7.
    /// </summary>
    public void Hide(Action complete) => Tween.Sequence()
        .Append(Node.TweenMoveX(Position.X - SlideDistance, 0.7f).Ease(Ease.InBack))
        .Insert(0.3f, DoFade(0, 0.4f, Ease.Linear))
        .OnComplete(complete);

    /// <summary>Fades everything on the card, its boxes and check marks too.</summary>
    public Sequence DoFade(float value, float duration, Ease ease) =>
        Node.GetAll<Renderer>().FadeAll(value, duration, ease).Tag(Node);

    public void SetAlpha(float alpha) => Node.GetAll<Renderer>().SetAllAlphas(alpha);

    public void PlayTaskCheckMarkAnimation(Action complete)
    {
        _checkMarkView = CheckMarkView.Attach(_containerTransform, CheckMarkPosition, 1);
        _checkMarkView.PlayAppear1Animation(complete);
    }

    /// <summary>Does nothing, and never completes, on a card without boxes.</summary>
    public void PlayStageCheckMarkAnimation(int index, Action complete)
    {
        if (_checkboxViews.Count > 0)
            _checkboxViews[index].PlayCheckMarkAnimation(complete);
    }

    public void PlayShowButtonAnimation(Action? complete = null)
    {
        var parts = DoButton.Node.GetAll<Renderer>();
        // Cleared before Show, or the button would appear at full strength before its fade begins.
        parts.SetAllAlphas(0);
        DoButton.Show();
        DoButton.Node.SetScaleXY(0.8f);
        parts.FadeAll(1, ButtonDuration, Ease.OutQuad).Join(DoButton.Node.TweenScaleXY(1, ButtonDuration)).OnComplete(complete);
    }

    public void PlayHideButtonAnimation(Action complete)
    {
        DoButton.Hide();
        Tween.Timer(ButtonDuration).OnComplete(complete);
    }

    protected override void OnSetData(Task data, bool asFloating)
    {
        _iconSprite.SetSpriteToFit(data.SpriteId, IconRoom);
        ShowTitle();
    }

    /// <summary>
    /// A change of language also reaches cards that hold no task, hence the check for null.
    /// </summary>
    private void ShowTitle() => _titleText.Value = Data is null ? "" : Texts.Get(Data.Title);

    /// <summary>Replaces the row of boxes, and gives the title the room that is left beside it.</summary>
    private void SetCheckboxes(int count, int ticked)
    {
        _checkboxViews.ForEach(Recycler.Release);
        _checkboxViews.Clear();
        for (var i = 0; i < count; i++)
        {
            var box = Recycler.Get<StageCheckboxView>().Attach(StagesCheckboxesContainer);
            box.Value = i < ticked;
            _checkboxViews.Add(box);
        }

        _checkboxViews.ArrangeHorizontalByLeft(SpaceBetweenCheckbox);
        // A row 1.8 wide moves the title 0.9 to the right and narrows it by 1.8; for text centred
        // on its position, the right edge stays put and the left edge clears the boxes. The sum
        // starts from the default boundary each time, so repeated calls do not shrink it further.
        _titleText.SetLocalPosition(CheckboxContainerWidth / 2, 0, 0);
        _titleText.Boundary = _defaultTitleTextBoundary - new Vector2(CheckboxContainerWidth, 0);
    }
}
