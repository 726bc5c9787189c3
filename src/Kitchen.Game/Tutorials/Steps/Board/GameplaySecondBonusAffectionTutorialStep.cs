/*
 * After a move, the lesson looks for a bomb sauce on the board and asks for a double tap on it,
 * then waits for that move before its last remark.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Lines = Kitchen.Localization.Texts.Tutorial.GameplaySecondBonusAffection;

namespace Kitchen.Tutorials;

/// <summary>Two taps set a sauce off where it stands.</summary>
public sealed class GameplaySecondBonusAffectionTutorialStep() : BoardTutorialStep(16)
{
    protected override async Routine Teach()
    {
        await Cue.MoveCompleted();
        // The sauce's cell is not fixed, so it is looked up; without one the lesson ends and shows
        // no bubble.
        if (Board.Chips.Values.OfType<BombSauceChip>().FirstOrDefault() is not { } bomb)
            return;

        bomb.PlayHintAnimation();
        TutorialHand.PlayAnimation(bomb.Index.GetSlotPosition().XY(), TutorialHandAnimationType.DoubleClick);
        await DrawChain(Ask(Lines.Step1, new(0, 3)), CellsAt(bomb.Index), movesHand: false);
        TutorialHand.Hide();
        await Cue.MoveCompleted();
        await Tell(Lines.Step2, Vector2.Zero);
    }
}
