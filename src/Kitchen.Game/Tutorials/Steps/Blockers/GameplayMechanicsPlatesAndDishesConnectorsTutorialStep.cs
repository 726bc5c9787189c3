/*
 * The lesson shows four plates with the tapes that join them, then asks for a chain that ends on a
 * tape.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.PlatesAndDishes;

namespace Kitchen.Tutorials;

/// <summary>The tape between plates has to be cut before they break.</summary>
public sealed class GameplayMechanicsPlatesAndDishesConnectorsTutorialStep() : BoardTutorialStep(36)
{
    private const byte Knot = 31;

    private static readonly Vector2 Place = new(4, -4);

    /// <summary>
    /// Unlike the class name, this has no s after Mechanic, so nameof would change the value.
    /// </summary>
    public override string Step => "GameplayMechanicPlatesAndDishesConnectorsTutorialStep";

    protected override async Routine Teach()
    {
        byte[] plates = [22, 30, 40, 32];
        // Around Knot, 31, the plates lie at 1 and 9 cells' distance and the tape ends at 8 and
        // 10, which are the diagonals. The chain below ends on 21, one of them.
        byte[] tapeEnds = [21, 23, 39, 41];
        var dishes = ViewsOf(plates.Select(PlatesAndDishesManager.GetMechanic));
        var tapes = ViewsOf(tapeEnds.Select(end => PlatesAndDishesManager.GetConnector(end, Knot)));
        await Explain(Lines.Step3, Place, [.. dishes, .. CellsAt(plates), .. tapes], BubbleStyle.Dimming);

        byte[] chain = [11, 12, 21];
        Suggest(chain);
        await DrawChain(Ask(Lines.Step4, Place), CellsAt(chain), movesHand: false);
    }
}
