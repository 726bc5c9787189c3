/*
 * The lesson shows the cloth, has the player draw a chain that ends on it, and closes with a
 * remark.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.Tablecloth;

namespace Kitchen.Tutorials;

/// <summary>A chain that touches the cloth spreads it.</summary>
public sealed class GameplayMechanicsTableclothTutorialStep() : BoardTutorialStep(33)
{
    private const byte Cloth = 49;

    private static readonly Vector2 Place = new(6.5f, 0);

    protected override async Routine Teach()
    {
        // These views are fetched once, before the chain, and serve both bubbles.
        var cloth = ViewsOf(TableclothManager.GetTablecloth(Cloth));
        await Explain(Lines.Step1, Place, [.. CellsAt(Cloth), .. cloth]);

        byte[] chain = [39, 40, Cloth];
        Suggest(chain);
        TutorialHand.PlayPathSwipe(chain);
        var bubble = Ask(Lines.Step2, Place);
        await DrawChain(bubble, [.. cloth, .. CellsAt(chain)]);
        // The closing remark waits until the request has gone.
        await bubble.Closed;

        await Tell(Lines.Step3, Place, BubbleStyle.Plain);
    }
}
