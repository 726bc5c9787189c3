/*
 * Sets the sauce's progress to half before the bubble opens, then highlights the meter with the
 * bubble offset from it by (-4, 4.4).
 */
using Kitchen.Bonuses;
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>Shows the secret sauce's meter, and fills it halfway.</summary>
public sealed class SecretSauceChargingTutorialStep() : TutorialStep(17)
{
    protected override Routine Teach()
    {
        var meter = SecretSauceManager.Container;
        SecretSauceManager.SetProgress(0.5f);
        var position = meter.Position.XY() + new Vector2(-4, 4.4f);
        return Explain(Texts.Tutorial.Bonus.SecreteSauce.Step1, position, [meter], BubbleStyle.Dimming);
    }
}
