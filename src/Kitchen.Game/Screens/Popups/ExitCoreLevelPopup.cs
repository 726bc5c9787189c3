/*
 * Going back hands input to the board again, while the exit button gives the level up; the goals
 * come from the base popup, marked as met or missed.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>Asks before a level is left. Whoever opens it has switched the board's input off.</summary>
public sealed class ExitCoreLevelPopup : GoalsPopup
{
    [Bind, PositiveSound] private Button _continueButton = null!;
    [Bind, NegativeSound] private Button _exitButton = null!;

    public override void BackPressed()
    {
        if (TryGoBack())
            Board.SetInputState(true, InputChangingReason.ExitLevelPopupClosed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _continueButton.Click += BackPressed;
        _exitButton.Click += Board.AbandonLevel;
        // Added after Board.AbandonLevel, and handlers run in that order, so the level is already
        // abandoned here.
        _exitButton.Click += LevelFlow.RetryOrLeave;
    }

    protected override void OnOpenStart(ViewParam? viewParam) => AddResults<TargetViewExitLevelPopup>();
}
