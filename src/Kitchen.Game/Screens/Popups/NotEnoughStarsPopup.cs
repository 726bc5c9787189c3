/*
 * Going back returns to the laptop popup, while the button hides the indicators, offers the next
 * level and restores the indicators' layer and interaction once a popup has closed.
 */
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>Sends a player who cannot pay for a task on to the next level.</summary>
public sealed class NotEnoughStarsPopup : AnimatedPopup
{
    [Bind, PositiveSound]
    public Button ContinueButton { get; private set; } = null!;

    public override void BackPressed() => PopupManager.Open<LaptopPopup>(closeLast: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        ContinueButton.Click += OnContinueClicked;
    }

    private static void OnContinueClicked()
    {
        Indicators.Hide();
        LevelFlow.OfferNextLevel(closeLast: true);
        CloseComplete += OnCloseByContinueComplete;
    }

    private static void OnCloseByContinueComplete(BasePopup popup)
    {
        Indicators.SetInteractable();
        Indicators.SetDefaultLayer();
        // Taken off again at its first call, so that later closes leave the indicators alone.
        CloseComplete -= OnCloseByContinueComplete;
    }
}
