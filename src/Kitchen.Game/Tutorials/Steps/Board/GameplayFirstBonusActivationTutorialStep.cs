/*
 * The chain is prescribed at once, but the hand and the bubble wait until the move under way has
 * completed.
 */
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>A chain into the sauce sets it off.</summary>
public sealed class GameplayFirstBonusActivationTutorialStep() : BoardTutorialStep(14)
{
    protected override async Routine Teach()
    {
        // 51 is also where the chain of GameplayFirstBonusCreationTutorialStep ends.
        byte[] chain = [50, 51];
        Prescribe(chain);
        await Cue.MoveCompleted();
        Swipe(50, 51);
        await DrawChain(Ask(Texts.Tutorial.Gameplay.FirstBonusActivation, new(0, 3)), CellsAt(chain));
    }
}
