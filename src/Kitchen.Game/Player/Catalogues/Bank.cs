using Kitchen.Bonuses;

namespace Kitchen.Player;

/// <summary>The shop catalogue: what everything costs and what a win pays.</summary>
public sealed partial class Bank() : Catalogue<Bank, Bank.Model>("Bank")
{
    public static bool HasData =>
        Instance.Data is { Bundles.Count: > 0, CoinPacks.Count: > 0, Boosters.Count: > 0, Bonuses.Count: > 0 };

    public static List<BundleData> GetBundles() => Instance.Data.Bundles;

    public static List<CoinsPackData> GetCoinPacks() => Instance.Data.CoinPacks;

    public static ConsumableData GetBoosterData(BoosterType boosterType) => Instance.Data.Boosters[(int)boosterType];

    public static ConsumableData GetBonusData(BonusType bonusType) => Instance.Data.Bonuses[(int)bonusType];

    /// <summary>The offer after so many continues in one level; the last offer repeats.</summary>
    public static ReplayData GetReplayData(int continuesUsed)
    {
        var offers = Instance.Data.ReplayData;
        return offers[Math.Min(continuesUsed, offers.Count - 1)];
    }

    public static LevelCompletionData GetLevelCompletionData() => Instance.Data.LevelCompletionData;
}
