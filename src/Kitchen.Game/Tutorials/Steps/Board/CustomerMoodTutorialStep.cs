/*
 * Four bubbles in turn lead from a customer's dial to the prestige meter, with nothing for the
 * player to do on the board.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.PrestigeSystem.CustomerMood;

namespace Kitchen.Tutorials;

/// <summary>Explains how the customers' moods move the prestige meter.</summary>
public sealed class CustomerMoodTutorialStep() : TutorialStep(38)
{
    /// <summary>
    /// DeepDimming already contains Dimming, so the screen is dimmed, and by 0.5 instead of 0.2.
    /// </summary>
    private const BubbleStyle Style = BubbleStyle.DeepDimming | BubbleStyle.Shield;

    private static readonly Vector2 Place = new(-3, 0);

    protected override async Routine Teach()
    {
        // A customer must be present when the lesson starts; the same dial serves three bubbles.
        var dial = CustomersManager.FirstCustomer!.View.IndicatorsView.RageMeterView.Node;
        var meter = PrestigeManager.PrestigeProgressBar.Node;
        await Explain(Lines.Step1, Place, [dial], Style);
        await Explain(Lines.Step2, Place, [dial, meter], Style);
        await Explain(Lines.Step3, Place, [dial, meter], Style);
        await Tell(Lines.Step4, Vector2.Zero, BubbleStyle.Shield);
    }
}
