using System.Globalization;
using Kitchen.Popups;

namespace Kitchen.Services;

/// <summary>Stands in for the store. It takes no money, but keeps each purchase on file until it is confirmed.</summary>
public sealed class LocalStore(string path) : IStore, IStoreSession
{
    private const float CheckoutSeconds = 0.6f;

    /// <summary>For show, by a product's place in the list: six bundles, then six coin packs. The last price repeats.</summary>
    private static readonly decimal[] Prices =
        [1.99m, 4.99m, 9.99m, 19.99m, 49.99m, 99.99m, 0.99m, 2.49m, 4.99m, 9.99m, 24.99m, 49.99m];

    private readonly StateFile<Ledger> _file = new(path);
    private IPurchaseListener _listener = null!;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>The purchases that have been made and not confirmed, oldest first.</summary>
    public List<StoreProduct> Pending => _file.State.Pending;

    /// <summary>While set, connecting fails for this reason.</summary>
    public StoreFailure? ConnectionFailure { get; set; }

    /// <summary>While set, every purchase fails for this reason.</summary>
    public PurchaseFailure? Refusal { get; set; }

    /// <summary>While set, a purchase is made but waits for <see cref="DeliverPending"/>, or for the next start.</summary>
    public bool HoldsDeliveries { get; set; }

    public void Connect(IPurchaseListener listener, IReadOnlyList<string> productIds)
    {
        _listener = listener;
        Products = [.. productIds.Select((id, index) => new StoreProduct(id, PriceAt(index)))];
        Answer().Forget();
    }

    public void BeginPurchase(StoreProduct product) => CheckOut(product).Forget();

    public void Confirm(StoreProduct product)
    {
        if (Pending.Remove(product))
            _file.TrySave();
    }

    public void DeliverPending() => Pending.ToList().ForEach(Deliver);

    private static StorePrice PriceAt(int index)
    {
        var amount = Prices[Math.Min(index, Prices.Length - 1)];
        return new StorePrice(amount, "USD", string.Create(CultureInfo.InvariantCulture, $"${amount:0.00}"));
    }

    private async Routine Answer()
    {
        await Wait.NextFrame;
        if ((ConnectionFailure ?? (Products.Count == 0 ? StoreFailure.NoProductsAvailable : null)) is { } failure)
        {
            _listener.OnConnectionFailed(failure);
            return;
        }

        _listener.OnConnected(this);
        DeliverPending();
    }

    private async Routine CheckOut(StoreProduct product)
    {
        await Wait.RealSeconds(CheckoutSeconds);
        var id = $"{Guid.NewGuid():N}";
        var purchase = product with { TransactionId = id, Receipt = $"local:{product.Id}:{id}" };
        if (Refusal is not null || !TryRecord(purchase))
            _listener.OnPurchaseFailed(product, Refusal ?? PurchaseFailure.Unavailable);
        else if (!HoldsDeliveries)
            Deliver(purchase);
    }

    private bool TryRecord(StoreProduct purchase)
    {
        Pending.Add(purchase);
        if (_file.TrySave())
            return true;

        Pending.Remove(purchase);
        return false;
    }

    private void Deliver(StoreProduct purchase)
    {
        if (_listener.OnDelivered(purchase) == DeliveryResult.Complete)
            Confirm(purchase);
    }

    private sealed class Ledger
    {
        public List<StoreProduct> Pending { get; set; } = [];
    }
}
