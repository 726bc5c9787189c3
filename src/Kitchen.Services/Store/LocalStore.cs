using System.Globalization;
using System.Text;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Services;

/// <summary>
/// Stands in for the store. Like a real one it asks the player before it sells, and it takes no money, but keeps each purchase
/// on file until it is confirmed.
/// </summary>
public sealed class LocalStore(string path) : IStore, IStoreSession
{
    private const float CheckoutSeconds = 0.6f;
    private static readonly CompositeFormat Question =
        CompositeFormat.Parse("Buy {0} for {1}?\nThis store is only for practice: nothing will be charged.");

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

    /// <summary>Whether the store's question is before the player, or waiting to be.</summary>
    public bool IsAsking { get; private set; }

    public void Connect(IPurchaseListener listener, IReadOnlyList<string> productIds)
    {
        _listener = listener;
        Products = [.. productIds.Select((id, index) => new StoreProduct(id, PriceAt(index)))];
        Answer().Forget();
    }

    /// <summary>
    /// Asks the player first, in front of the game and its waiting sign. A "no", or a question closed unanswered, cancels the
    /// purchase; nothing is recorded before a "yes".
    /// </summary>
    public void BeginPurchase(StoreProduct product)
    {
        IsAsking = true;
        Loading.Hide();
        var question = string.Format(CultureInfo.InvariantCulture, Question, TitleOf(product.Id), product.Metadata.Text);
        MessageBoxManager.Open<Dialog>(
            new DialogData(question, () => OnAnswered(product, true), () => OnAnswered(product, false)));
    }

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

    /// <summary>What the store calls a product: the name of a bundle as the game gives it, or the coins of a pack.</summary>
    private static string TitleOf(string productId)
    {
        var bundle = Bank.GetBundles().FindIndex(each => each.BundleId == productId);
        if (bundle >= 0 && bundle < Texts.BundleNames.Count)
            return Texts.BundleNames[bundle];

        return Bank.GetCoinPacks().Find(pack => pack.BundleId == productId) is { } coins
            ? string.Create(CultureInfo.InvariantCulture, $"{coins.Count:N0} coins")
            : "this offer";
    }

    private void OnAnswered(StoreProduct product, bool isBought)
    {
        IsAsking = false;
        if (!isBought)
        {
            _listener.OnPurchaseFailed(product, PurchaseFailure.Cancelled);
            return;
        }

        Loading.Show();
        CheckOut(product).Forget();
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

        // Put back as it was, should the disk have taken one half of the refused write, so that no purchase that failed comes
        // back at the next start.
        Pending.Remove(purchase);
        _file.TrySave();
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
