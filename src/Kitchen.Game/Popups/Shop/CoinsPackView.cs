using Kitchen.Player;

namespace Kitchen.Popups;

/// <summary>The bank's tile for a pack of coins.</summary>
public sealed class CoinsPackView : OfferView
{
    /// <summary>Raised with the pack's index, before the store is asked.</summary>
    public static event Action<byte>? Clicked;

    public void Init(Bank.CoinsPackData coinsPackData, byte index) =>
        ShowOffer(coinsPackData.BundleId, index, "Icon/Coins", coinsPackData.Count);

    protected override void RaiseClicked() => Clicked?.Invoke(Index);
}
