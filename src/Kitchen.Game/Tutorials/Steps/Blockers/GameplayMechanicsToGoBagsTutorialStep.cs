/*
 * The bag wiggles while the first bubble explains it, then the player is asked for a chain that
 * ends on 39, the cell beside it.
 */
using Kitchen.Boards;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.ToGoBags;

namespace Kitchen.Tutorials;

/// <summary>A chain beside a bag peels its tape off.</summary>
public sealed class GameplayMechanicsToGoBagsTutorialStep() : BoardTutorialStep(30)
{
    private const byte Bag = 40;
    private const int Wiggles = 100;

    private static readonly Vector2 Place = new(6, 0);

    protected override async Routine Teach()
    {
        byte[] chain = [47, 38, 39];
        Suggest(chain);
        // The loop count is finite, so the sequence has an end for Complete to jump to. A chip
        // must stand on the bag's cell.
        var wiggling = Tween.Sequence().Append(Board.GetChip(Bag)!.BaseView.PlayHintAnimation()).AppendInterval(1).Loops(Wiggles);
        await Explain(Lines.Step1, Place, CellsAt(Bag));
        wiggling.Complete();

        TutorialHand.PlayPathSwipe(chain);
        await DrawChain(Ask(Lines.Step2, Place), CellsAt(chain));
    }
}
