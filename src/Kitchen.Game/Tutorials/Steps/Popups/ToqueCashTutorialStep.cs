using Kitchen.Localization;
using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Introduces toque cash and its counter on the popup of a win.</summary>
public sealed class ToqueCashTutorialStep() : TutorialStep(39)
{
    protected override async Routine Teach()
    {
        List<Node> cash = [LevelCompletedPopup.CashContainerObject, Indicators.CashIndicator.Node];
        cash.ForEach(DefaultTutorialAnimations.PlayPunchAnimation);
        await Explain(Texts.Tutorial.PrestigeSystem.ToqueCash, new(1, 1), cash, BubbleStyle.DeepDimming | BubbleStyle.Shield);
        cash.ForEach(DefaultTutorialAnimations.StopAnimation);
    }
}
