/*
 * Shows the coin balance through the base class and supplies the motion and tap action that it
 * asks for.
 */
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The coins; a tap opens the shop.</summary>
public sealed class CoinsIndicator : BalanceIndicator
{
    public override PlayerData.Balance Balance => PlayerData.Coins;

    /// <summary>
    /// The sign of Rest.X steers the entry: -120 makes the base class's inward direction +1.
    /// </summary>
    protected override IndicatorMotion Motion { get; } = new(
        Rest: new(-120, 93), Gone: new(-120, 113), ShowDelay: 0.12f, UnstretchDelay: 0.155f, HideDelay: 0.05f,
        FadeOut: (0.155f, 0.21f), Stretch: (0.165f, 0.14f, 1.4f));

    protected override void OnButtonClicked() => PopupManager.Open<BankPopup>();
}
