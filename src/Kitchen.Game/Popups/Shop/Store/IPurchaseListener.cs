namespace Kitchen.Popups;

/// <summary>Hears from the store, always on the main thread.</summary>
public interface IPurchaseListener
{
    void OnConnected(IStoreSession session);

    void OnConnectionFailed(StoreFailure reason);

    /// <summary>Takes a product that has been paid for, which carries its transaction's id and receipt.</summary>
    DeliveryResult OnDelivered(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

/// <summary>Why the store cannot be used.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    Cancelled,
    Declined,

    /// <summary>The store cannot sell it just now, for instance because it has no room to record the purchase.</summary>
    Unavailable,
}

/// <summary>What becomes of a delivered purchase.</summary>
public enum DeliveryResult
{
    /// <summary>The store forgets it.</summary>
    Complete,

    /// <summary>The store keeps it unless it has been confirmed.</summary>
    Pending,
}
