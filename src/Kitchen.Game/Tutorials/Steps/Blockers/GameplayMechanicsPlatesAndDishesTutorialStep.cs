/*
 * The lesson shows eight plates, then points out a chain and waits for the player to draw it.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.PlatesAndDishes;

namespace Kitchen.Tutorials;

/// <summary>A chain beside a plate breaks it.</summary>
public sealed class GameplayMechanicsPlatesAndDishesTutorialStep() : BoardTutorialStep(35)
{
    private static readonly Vector2 Place = new(4, -4);

    protected override async Routine Teach()
    {
        byte[] plates = [30, 22, 40, 32, 66, 67, 75, 76];
        var dishes = ViewsOf(plates.Select(PlatesAndDishesManager.GetMechanic));
        await Explain(Lines.Step1, Place, [.. dishes, .. CellsAt(plates)], BubbleStyle.Dimming);

        // The chain ends on 31, which has plates on four sides: 22, 30, 32 and 40. Moving the
        // chain means checking it against the plates again.
        byte[] chain = [20, 21, 31];
        Suggest(chain);
        TutorialHand.PlayPathSwipe(chain);
        await DrawChain(Ask(Lines.Step2, Place), CellsAt(chain));
    }
}
