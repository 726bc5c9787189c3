/*
 * Opens the web address from its settings at a tap of the button, and keeps the restaurant HUD
 * hidden until the player goes back.
 */
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>Tells a player who has beaten every level where the publisher's other games are.</summary>
public sealed class LastLevelPopup : AnimatedPopup
{
    [Setting] private string _storeAddress = "";
    [Bind, PositiveSound] private Button _tryButton = null!;

    public override void BackPressed()
    {
        if (TryGoBack())
            LevelFlow.ShowRestaurantHud();
    }

    protected override void OnCreate() => _tryButton.Click += () => Application.OpenWebAddress(_storeAddress);

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        // Undone by SetDefaultLayer once the popup has closed, so the two calls must stay paired.
        Indicators.SetPopupLayer();
        LevelFlow.HideRestaurantHud();
    }

    protected override void OnCloseComplete() => Indicators.SetDefaultLayer();
}
