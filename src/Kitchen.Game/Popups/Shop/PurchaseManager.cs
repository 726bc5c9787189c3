using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The game's only way to the store. It buys one product at a time, and grants each purchase exactly once.</summary>
public sealed class PurchaseManager : IPurchaseListener
{
    private const string Tag = "[PurchaseManager]";
    private const string NotReadyNotice = "The store isn't open right now. Please try again later.";

    private static readonly OrderedDictionary<ProductType, string> Products = [];

    private static IStoreSession? _storeController;
    private static IPurchaseInitiator? _initiator;
    private static string? _awaitedProductId;

    private PurchaseManager()
    {
    }

    /// <summary>Raised after a purchase has been granted, saved and confirmed.</summary>
    public static event Action<StoreProduct>? PurchaseCompleted;

    public static event Action? Initialized;

    public static PurchaseManager Instance { get; } = new();

    public static bool IsInitialized { get; private set; }

    /// <summary>Offers the catalogue's products to the store, once for the process. Nothing retries after a failure.</summary>
    public static void Init()
    {
        var ids = Bank.GetBundles().Select(bundle => bundle.BundleId).Concat(Bank.GetCoinPacks().Select(pack => pack.BundleId));
        foreach (var (index, id) in ids.Index())
            Products.Add((ProductType)index, id);

        Outside.Get<IStore>().Connect(Instance, [.. Products.Values]);
    }

    /// <summary>Starts a purchase behind the waiting sign. It does nothing while another is under way.</summary>
    public static void Buy(string productId, IPurchaseInitiator initiator)
    {
        if (!IsInitialized)
        {
            MessageBoxManager.Open<Monolog>(new MonologData(NotReadyNotice));
            return;
        }

        if (_awaitedProductId is not null)
            return;

        if (GetProductById(productId) is not { IsAvailable: true } product)
        {
            Log.Error($"{Tag} Продукт {productId} отсутствует или его покупка недоступна");
            return;
        }

        Loading.Show();
        (_initiator, _awaitedProductId) = (initiator, productId);
        _storeController!.BeginPurchase(product);
    }

    public static StoreProduct? GetProductById(string productId) =>
        _storeController?.Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>An unknown id gives <see cref="ProductType.Bundle1"/>.</summary>
    public static ProductType GetProductTypeById(string productId) =>
        Products.FirstOrDefault(entry => entry.Value == productId).Key;

    public static string GetProductPrice(ProductType productType) => GetProductPrice(Products[productType]);

    /// <summary>The price as the store writes it; empty for a product that it does not know.</summary>
    public static string GetProductPrice(string productId) => GetProductMetadata(productId)?.Text ?? "";

    public static StorePrice? GetProductMetadata(string productId)
    {
        var product = GetProductById(productId);
        if (product is null)
            Log.Warning($"{Tag} Продукт {productId} отсутствует");
        return product?.Metadata;
    }

    public void OnConnected(IStoreSession session)
    {
        (_storeController, IsInitialized) = (session, true);
        Log.Guard(Initialized);
    }

    public void OnConnectionFailed(StoreFailure reason)
    {
        Log.Error($"{Tag} Ошибка инициализации: {reason}");
        IsInitialized = false;
    }

    public DeliveryResult OnDelivered(StoreProduct product)
    {
        Log.Info($"{Tag} Покупка {product.Id} ожидает подтверждения");
        if (product.Id == _awaitedProductId)
            StopWaiting();

        if (OfferContents.Of(product.Id) is { } contents)
            Log.Guard(() => Complete(product, contents));
        return DeliveryResult.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        // A store that cannot sell just now, as when it has no room on the disk to record the purchase, is expected.
        var message = $"{Tag} Не удалось купить {product.Id} Причина: {reason}";
        if (reason == PurchaseFailure.Unavailable)
            Log.Warning(message);
        else
            Log.Error(message);
        StopWaiting();
        _initiator?.OnPurchaseFailed(product, reason);
    }

    private static void StopWaiting()
    {
        _awaitedProductId = null;
        Loading.Hide();
    }

    /// <summary>
    /// The goods and the transaction's id reach the disk in one save, before the store is told. So wherever the game dies or
    /// the save fails, the store delivers again, and the id tells whether the goods are still owed.
    /// </summary>
    private static void Complete(StoreProduct product, Reward[] contents)
    {
        var granted = PlayerData.StoredData.GrantedPurchases;
        var isOwed = !granted.Contains(product.TransactionId);
        if (isOwed)
            granted.Add(product.TransactionId);
        PlayerData.AddReward(isOwed ? contents : []);
        if (!Storage.IsUpToDate)
        {
            // Unconfirmed, the purchase comes again at the next start, and the saved id then tells whether it is owed.
            Log.Warning($"{Tag} Покупка {product.Id} не сохранена и остаётся неподтверждённой");
            return;
        }

        Log.Info($"{Tag} Покупка {product.Id} подтверждена");
        _storeController!.Confirm(product);
        granted.Remove(product.TransactionId);

        // A late delivery must not pass for the result of a purchase that is still under way.
        if (_awaitedProductId is null)
            _initiator?.OnPurchaseSucceeded(product);
        PurchaseCompleted?.Invoke(product);
    }
}
