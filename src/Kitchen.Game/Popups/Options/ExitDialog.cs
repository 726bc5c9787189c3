/*
 * Plays its own pop animation around a message box with two buttons: one quits the application,
 * the other acts as the back button. Opening moves the dialog on screen before the animation
 * starts.
 */
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Asks whether to close the game.</summary>
public sealed class ExitDialog : MessageBox
{
    [Bind] private Node _popupContainer = null!;
    [Bind] private SpriteRenderer _fadeScreen = null!;
    [Bind, PositiveSound] private Button _positiveButton = null!;
    [Bind, NegativeSound] private Button _negativeButton = null!;

    private PopAnimation _animation = null!;

    protected override void OnCreate()
    {
        _animation = new PopAnimation(_popupContainer, _fadeScreen, PopAnimation.Collect<Renderer>(this, _fadeScreen));
        _positiveButton.Click += Application.Quit;
        _negativeButton.Click += BackPressed;
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        _animation.Open(PopAnimation.DefaultDimming, CompleteAnimationOpen);
    }

    /// <summary>
    /// The base close waits for the animation's callback; run at once, it could end the view before
    /// the animation had played.
    /// </summary>
    protected override void PlayAnimationClose(View? nextView) => _animation.Close(() => base.PlayAnimationClose(nextView));
}
