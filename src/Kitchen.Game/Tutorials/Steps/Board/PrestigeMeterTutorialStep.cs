/*
 * Shows three bubbles in turn at the same spot, each highlighting the whole prestige meter, with
 * its threshold container animated during the last two.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.PrestigeSystem.PrestigeMeter;

namespace Kitchen.Tutorials;

/// <summary>Explains the prestige meter and its mark.</summary>
public sealed class PrestigeMeterTutorialStep() : TutorialStep(37)
{
    private const BubbleStyle Style = BubbleStyle.DeepDimming | BubbleStyle.Shield;

    private static readonly Vector2 Place = new(-3, 3);

    protected override async Routine Teach()
    {
        var meter = PrestigeManager.PrestigeProgressBar;
        await Explain(Lines.Step1, Place, [meter.Node], Style);
        // Started after the first bubble and left running across both waits below, so it needs the
        // matching stop on the same container.
        DefaultTutorialAnimations.PlayPunchAnimation(meter.ThresholdContainer);
        await Explain(Lines.Step2, Place, [meter.Node], Style);
        await Explain(Lines.Step3, Place, [meter.Node], Style);
        DefaultTutorialAnimations.StopAnimation(meter.ThresholdContainer);
    }
}
