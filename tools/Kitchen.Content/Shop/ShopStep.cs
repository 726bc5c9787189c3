/*
 * Binds each shop YAML source to the bank model, checks it and writes it as one Protobuf asset.
 * The checks look at both the bound model and the raw data, since the raw nodes give an error its
 * place in the source.
 */
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Services;

namespace Kitchen.Content;

/// <summary>Compiles <c>shop/shop.yaml</c> to the shop catalogue that the backend serves.</summary>
public sealed class ShopStep : IContentStep
{
    private const int OffersOfEachKind = 6;

    public void Run(ContentBuild build) => build.ForEach(build.Sources("shop", ".yaml"), source =>
    {
        var data = source.ReadYaml();
        var shop = DataBinder.Read<Bank.Model>(data);

        CheckCount("bundles", OffersOfEachKind);
        CheckCount("coinPacks", OffersOfEachKind);
        CheckCount("boosters", Enum.GetValues<BoosterType>().Length);
        CheckCount("bonuses", Enum.GetValues<BonusType>().Length);
        if (shop.ReplayData.Count == 0)
            build.Error(data, "'replayData' needs at least one offer");
        if (data["levelCompletionData"] is null)
            build.Error(data, "'levelCompletionData' is missing");

        // Bundles and coin packs share this set. Add returns false for an id that is already in
        // it, so a coin pack that repeats a bundle's id is reported too.
        var ids = new HashSet<string> { "" };
        const string idRule = "a product needs a 'bundleId' of its own";
        CheckEach("bundles", shop.Bundles, bundle => ids.Add(bundle.BundleId), idRule);
        CheckEach("coinPacks", shop.CoinPacks, pack => ids.Add(pack.BundleId), idRule);
        CheckEach("bundles", shop.Bundles, FitsItsTile, "a bundle's tile has no layout for this mix of items");
        CheckEach("boosters", shop.Boosters, pack => pack.Count > 0, "a pack must hold something");
        CheckEach("bonuses", shop.Bonuses, pack => pack.Count > 0, "a pack must hold something");

        build.WriteBytes(PackagedStorage.BankAsset, Protobuf.Encode(shop));

        void CheckCount(string key, int count)
        {
            if (data[key]?.Items.Count != count)
                build.Error(data[key] ?? data, $"'{key}' needs exactly {count} entries");
        }

        void CheckEach<T>(string key, List<T> entries, Func<T, bool> isValid, string rule)
        {
            // Pairs each entry with its YAML node by position. Each entry must be tested just
            // once, because the id check changes the set.
            foreach (var (_, node) in entries.Zip(data[key]?.Items ?? []).Where(pair => !isValid(pair.First)))
                build.Error(node, rule);
        }
    });

    private static bool FitsItsTile(Bank.BundleData bundle)
    {
        byte[] items =
            [bundle.BombSauceCount, bundle.HammerCount, bundle.LavaSauceCount, bundle.ComboSauceCount, bundle.GloveCount];
        var kinds = items.Count(count => count > 0);
        // Two or more kinds must fill the first places without a gap: counts 2, 1, 0, 0, 0 pass,
        // but 2, 0, 1, 0, 0 fail. A single kind may stand anywhere.
        return kinds <= 1 || items.Take(kinds).All(count => count > 0);
    }
}
