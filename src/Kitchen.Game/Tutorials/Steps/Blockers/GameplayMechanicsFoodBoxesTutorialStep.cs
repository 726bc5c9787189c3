/*
 * The lesson shows four boxes, has the player draw a chain through one of them, and speaks of that
 * box again when the move is over.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.FoodBoxes;

namespace Kitchen.Tutorials;

/// <summary>A chain reaches into a box through its open sides.</summary>
public sealed class GameplayMechanicsFoodBoxesTutorialStep() : BoardTutorialStep(34)
{
    private const byte Box = 76;

    private static readonly Vector2 Place = new(8, 4.8f);

    protected override async Routine Teach()
    {
        // Box is listed here and in the chain below, so the player draws through a box just shown.
        byte[] boxes = [31, 47, 51, Box];
        Suggest(boxes);
        await Explain(Lines.Step1, Place, BoxesAt(boxes));

        byte[] chain = [75, Box, 85, 86];
        Prescribe(chain);
        TutorialHand.PlayPathSwipe(chain);
        await DrawChain(Ask(Lines.Step2, Place), [.. BoxesAt(Box), .. CellsAt(chain)]);

        // The last bubble waits for the move to end, not just for the chain to be drawn.
        await Cue.MoveCompleted();
        await Explain(Lines.Step3, Place, BoxesAt(Box), BubbleStyle.Dimming);
    }

    private static List<Node> BoxesAt(params byte[] cells) =>
        [.. ViewsOf(cells.Select(FoodBoxesManager.GetFoodBox)), .. CellsAt(cells)];
}
