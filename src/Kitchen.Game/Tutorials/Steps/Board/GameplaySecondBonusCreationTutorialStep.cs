/*
 * Restricts the board to one six-cell chain before waiting for the earlier move to complete, then
 * swipes the hand along it until DrawChain lifts the restriction.
 */
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>Has the player make a second bomb sauce.</summary>
public sealed class GameplaySecondBonusCreationTutorialStep() : BoardTutorialStep(15)
{
    protected override async Routine Teach()
    {
        byte[] chain = [46, 47, 48, 49, 50, 51];
        Prescribe(chain);
        await Cue.MoveCompleted();
        Swipe(46, 51);
        await DrawChain(Ask(Texts.Tutorial.Gameplay.SecondBonus, new(6.3f, 0)), CellsAt(chain));
    }
}
