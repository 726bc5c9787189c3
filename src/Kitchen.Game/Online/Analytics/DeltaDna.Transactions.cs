/*
 * Reports two kinds of spending. A store purchase is looked up by product id in Transactions,
 * which is filled when the purchase manager is ready or, if still empty, when a purchase
 * completes, and goes out as a transaction event without a frame's wait. Coins spent on moves,
 * packs and lives, and stars spent on tasks, become gameTransaction events through BeginSpending
 * and wait a frame. WithRunningLevel ends both kinds with the level while its page is open, and
 * returns null to drop an event whose level has no entry.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;

namespace Kitchen.Online;

// Spending: of money in the store, and of coins and stars in the game.
public static partial class DeltaDna
{
    /// <summary>The store's offers by product id.</summary>
    private static readonly Dictionary<string, Transaction> Transactions = [];

    /// <summary>
    /// Read when the event is built, so for spending in the game it names the page that is open a
    /// frame later.
    /// </summary>
    private static string Transactor => IsLevelPageOpen ? "match3Level" : "cityHUD";

    /// <summary>
    /// Can run more than once: each offer is assigned by its product id, so a later run replaces
    /// entries instead of failing on duplicates.
    /// </summary>
    private static void GetTransactionsData()
    {
        foreach (var bundle in Bank.GetBundles())
        {
            // Contents with a count of 0 are dropped, but the coins are added after this filter,
            // so a bundle without coins reports 0 of them.
            var items = OfferContents.ItemsOf(bundle).Where(item => item.Count != 0);
            AddOffer(bundle.BundleId, "Buying bundle", Products.Of([.. items, new(RewardType.Coin, bundle.CoinsCount)]));
        }

        // Coin packs leave Items null, so their JSON has no items part, while a bundle sends its
        // list even when it is empty.
        foreach (var pack in Bank.GetCoinPacks())
            AddOffer(pack.BundleId, "Buying coins pack", new(VirtualCurrencies: [new(pack.Count, VirtualCurrency.Coins)]));
    }

    // The purchase manager logs a product that has no price.
    private static void AddOffer(string productId, string name, Products received)
    {
        // A product without a price gets no entry, and its purchase then ends in the warning of
        // OnPurchaseCompleted. The price is kept in hundredths whatever the currency, so 4.50
        // becomes 450; the cast cuts off anything smaller.
        if (PurchaseManager.GetProductMetadata(productId) is { } price)
            Transactions[productId] = new Transaction(name, received, new((int)(price.Amount * 100), price.CurrencyCode));
    }

    private static void OnPurchaseCompleted(StoreProduct product) => Send(() =>
    {
        // Covers a purchase that completes before the offers have been read. Once the table holds
        // any offer it is not filled again from here.
        if (Transactions.Count == 0)
            GetTransactionsData();

        if (!Transactions.TryGetValue(product.Id, out var offer))
        {
            Log.Warning($"[DeltaDna] The purchase of {product.Id} is not reported: the store has no price for it.");
            return null;
        }

        return new AnalyticsEvent("transaction")
            .With("transactionName", offer.Name)
            .With("transactionType", offer.Type)
            .With("productsReceived", offer.Received.ToJson())
            .With("productsSpent", new Products(RealCurrency: offer.RealCurrency).ToJson())
            .With("transactorID", Transactor)
            .With("transactionID", product.TransactionId)
            .With("productID", product.Id)
            .With("transactionReceipt", product.Receipt)
            .AddDefaultParams()
            .With("transactionSubType", offer.Subtype)
            .WithPlace()
            .With("transactionServer", "GOOGLE")
            .WithRunningLevel(isTestLevel: CoreLevelsData.IsTestLevel);
    });

    private static void OnAdditionalMovesBought(int price, byte movesCount, List<BonusType> bonusTypes)
    {
        if (CoreLevelsData.IsTestLevel)
            return;

        // Each bonus is an item of its own, so 5 moves with two bonuses of one type give three
        // items. The list is built before the frame's wait, so later changes to bonusTypes do not
        // reach the event.
        List<Item> items = [new(movesCount, "Moves", "Moves"), .. bonusTypes.Select(type => new Item(1, $"{type}", Item.Bonus))];
        SendSpending(() => BeginPurchase(items, price, "Additional moves", "Buying additional moves").WithPlace());
    }

    private static void OnPackBought(Enum kind, Bank.ConsumableData pack, string itemType, string subtype)
    {
        // The test flag counts only while a level page is open; a pack bought elsewhere is
        // reported whatever the flag says.
        if (IsLevelPageOpen && CoreLevelsData.IsTestLevel)
            return;

        // Unlike other spending, this can come before the player has an entry for the level.
        List<Item> items = [new(pack.Count, $"{kind}", itemType)];
        // Bypasses SendSpending and its check for an entry. While a level page is open,
        // WithRunningLevel still makes that check and drops the event if it fails.
        SendNextFrame(() => BeginPurchase(items, pack.Price, $"{kind}", subtype).WithPlace().WithRunningLevel()).Forget();
    }

    private static void OnLivesBought(byte count, int price) =>
        SendSpending(() => BeginPurchase([new(count, "Lives", "Lives")], price, "Additional lives", "Buying additional lives"));

    /// <summary>
    /// Looks at the level before the current one: with the current number at 5, the entry at index
    /// 4 must exist. At 0 the index is -1, which has no entry, so nothing is sent.
    /// </summary>
    private static void OnTaskCompletedForGameTransaction(Task task, int stage) => SendSpending(levelsBack: 1, begin: () =>
    {
        var bought = task.GetParams(stage);
        List<Item> items = [new(1, bought.CustomizableObject, "CustomizableObject")];
        return BeginSpending(items, new(bought.Stars, VirtualCurrency.Stars), task.Title, "TASK", $"meta_hometown_{Region}");
    });

    /// <summary>Reports spending in the next frame, unless the player's record has no entry for its level.</summary>
    private static void SendSpending(Func<AnalyticsEvent> begin, int levelsBack = 0) => SendNextFrame(() =>
        AttemptsAt(PlayerData.Core.CurrentLevelNumber - levelsBack) is null
            ? null
            : begin().WithRunningLevel(levelsBack)).Forget();

    private static AnalyticsEvent BeginPurchase(List<Item> items, int coins, string name, string subtype) =>
        BeginSpending(items, new(coins, VirtualCurrency.Coins), name, $"{TransactionType.PURCHASE}", subtype);

    /// <summary>
    /// The price is a single game currency, so the items and real money in productsSpent stay null
    /// and are left out of the JSON.
    /// </summary>
    private static AnalyticsEvent BeginSpending(
        List<Item> items, VirtualCurrency price, string name, string type, string subtype) =>
        Begin("gameTransaction")
            .With("productsReceived", new Products(items).ToJson())
            .With("productsSpent", new Products(VirtualCurrencies: [price]).ToJson())
            .With("transactorID", Transactor)
            .With("transactionName", name)
            .With("transactionType", type)
            .With("transactionSubType", subtype)
            .With("transactionID", "");

    private static AnalyticsEvent WithPlace(this AnalyticsEvent analyticsEvent) =>
        analyticsEvent.With("region", Region).With("city", City);

    /// <summary>Names the level while its page is open; null when the player's record has no entry for it.</summary>
    private static AnalyticsEvent? WithRunningLevel(
        this AnalyticsEvent analyticsEvent, int levelsBack = 0, bool isTestLevel = false)
    {
        // With the page closed the event passes unchanged, so a null result means a missing entry
        // and not a closed page.
        if (!IsLevelPageOpen)
            return analyticsEvent;

        var level = PlayerData.Core.CurrentLevelNumber - levelsBack;
        // On a test level the record is not consulted and the attempts count as 0, so a store
        // purchase made there is still reported.
        if ((isTestLevel ? 0 : AttemptsAt(level)) is not { } attempts)
            return null;

        // Not the id that the mission events use, and its day is one ahead; reports may rely on both.
        var missionId = $"{Region}_d{DayManager.CurrentDay + 1}_l{level + 1}";
        // With CurrentDay 2, level 4 and 3 attempts, the id ends in _d3_l5 and the instance id in
        // _d3_l5_a3. The turns come from the level being played, whatever levelsBack is.
        return analyticsEvent
            .With("missionID", missionId)
            .With("missionInstanceID", $"{missionId}_a{attempts}")
            .With("turnsAllowed", CoreLevelsData.CurrentLevelData.MovesCount)
            .With("turnsUsed", CoreProgressManager.MovesCompleted);
    }
}
