/*
 * The lesson prescribes six neighbouring cells of one row, swipes the hand from the first to the
 * last, and ends when DrawChain does.
 */
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>A chain of six makes a bomb sauce.</summary>
public sealed class GameplayFirstBonusCreationTutorialStep() : BoardTutorialStep(13)
{
    protected override Routine Teach()
    {
        byte[] chain = [46, 47, 48, 49, 50, 51];
        Prescribe(chain);
        Swipe(46, 51);
        return DrawChain(Ask(Texts.Tutorial.Gameplay.FirstBonusCreation, new(6.3f, 0)), CellsAt(chain));
    }
}
