/*
 * Sees the player out of the win popup, opens the laptop to explain the star counter, and brings
 * back the settings button hidden in CustomersQueueTutorialStep.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Back in the restaurant, shows the star that the win has earned.</summary>
public sealed class StarCurrencyDescriptionTutorialStep() : WelcomeTutorialStep(8)
{
    protected override async Routine Prepare()
    {
        // The close button sits on the tutorial layer only until the next page has opened, and
        // then returns to the popup layer.
        LevelCompletedPopup.CloseButtonObject.SetLayer(LayerHelper.Tutorial);
        await Cue.PageOpened();
        LevelCompletedPopup.CloseButtonObject.SetLayer(LayerHelper.Popup);
    }

    protected override async Routine Teach()
    {
        PopupManager.Open<LaptopPopup>();
        await Cue.PopupOpened<LaptopPopup>();
        await Explain(Texts.Tutorial.StarCurrencyDescription, new(4, 3), [Indicators.StarsIndicator.Node], BubbleStyle.Dimming);
        CoreGameplayPage.SettingsButton.Show();
    }
}
