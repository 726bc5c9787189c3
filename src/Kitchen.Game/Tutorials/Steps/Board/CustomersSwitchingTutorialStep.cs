using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.CustomerSwitching;

namespace Kitchen.Tutorials;

/// <summary>A swipe brings the customer behind to the front.</summary>
public sealed class CustomersSwitchingTutorialStep() : TutorialStep(7)
{
    protected override async Routine Teach()
    {
        // The queues are only shown here: a swipe before the bubble asks for one would leave it asking to swap back.
        await Explain(Lines.Step1, Vector2.Zero, CustomersManager.Queues.Select(each => each.Node));

        var queue = CustomersManager.Queues[0];
        var bubble = Ask(Lines.Step2, Vector2.Zero);
        TutorialController.Highlight(queue.Node);
        TutorialHand.PlayAnimation(queue.Position2D + new Vector2(0.4f, 1), TutorialHandAnimationType.SwapLeftLong);
        await Cue.Next(cue => queue.Swiped += cue, cue => queue.Swiped -= cue);
        TutorialHand.Hide();
        bubble.Close();
        TutorialController.UnhighlightObject();
        await bubble.Closed;

        await Tell(Lines.Step3, Vector2.Zero);
    }
}
