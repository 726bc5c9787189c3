using Kitchen.Boards;
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>The whole screen as a button, from a win until it is tapped or the next level loads.</summary>
public sealed class SkipWinAnimationButton : Element
{
    [Bind] private Button _touchArea = null!;

    public void SetSkipWinAnimationButtonEnabled(bool isEnabled) => _touchArea.Collider.Enabled = isEnabled;

    protected override void OnAwake()
    {
        _touchArea.Click += OnTouchAreaClicked;
        Board.LevelLoaded += () => SetSkipWinAnimationButtonEnabled(false);
        Board.LevelCompleted += () => SetSkipWinAnimationButtonEnabled(true);
    }

    private void OnTouchAreaClicked()
    {
        LevelCompletionManager.SkipWinAnimation();
        SetSkipWinAnimationButtonEnabled(false);
    }
}
