/*
 * Three bubbles show the shaker, then the exits, then both together; the player draws nothing
 * here.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.Saltshaker;

namespace Kitchen.Tutorials;

/// <summary>Shows a salt shaker and the exits that it must reach.</summary>
public sealed class GameplayMechanicsSaltshakerTutorialStep() : BoardTutorialStep(32)
{
    private const byte Shaker = 48;

    private static readonly Vector2 Place = new(7, 1.5f);

    protected override async Routine Teach()
    {
        var signs = BoardView.Container.GetAll<SaltShakerOutView>().Select(sign => sign.Node);
        // The exit cells lie nine apart, which is one column of the board. The spread runs the
        // sign query once, so both later bubbles highlight the same nodes.
        List<Node> exits = [.. CellsAt(25, 34, 43, 52, 61, 70, 79), .. signs];
        await Explain(Lines.Step1, Place, CellsAt(Shaker));
        await Explain(Lines.Step2, Vector2.Zero, exits);
        await Explain(Lines.Step3, Place, [.. CellsAt(Shaker), .. exits]);
    }
}
