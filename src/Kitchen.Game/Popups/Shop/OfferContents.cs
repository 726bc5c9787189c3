using Kitchen.Player;

namespace Kitchen.Popups;

/// <summary>What the store's products hold, according to the shop catalogue.</summary>
public static class OfferContents
{
    /// <summary>The coins and then the items; null for an id that the catalogue does not have.</summary>
    public static Reward[]? Of(string productId)
    {
        if (Bank.GetBundles().Find(bundle => bundle.BundleId == productId) is { } bundle)
            return [new(RewardType.Coin, bundle.CoinsCount), .. ItemsOf(bundle)];

        return Bank.GetCoinPacks().Find(pack => pack.BundleId == productId) is { } pack
            ? [new(RewardType.Coin, pack.Count)]
            : null;
    }

    /// <summary>All five kinds of item, those that the bundle has none of too.</summary>
    public static Reward[] ItemsOf(Bank.BundleData bundle) =>
    [
        new(RewardType.BombSauce, bundle.BombSauceCount),
        new(RewardType.LavaSauce, bundle.LavaSauceCount),
        new(RewardType.ComboSauce, bundle.ComboSauceCount),
        new(RewardType.Hammer, bundle.HammerCount),
        new(RewardType.Glove, bundle.GloveCount),
    ];
}
