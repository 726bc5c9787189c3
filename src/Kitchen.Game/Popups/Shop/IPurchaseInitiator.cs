namespace Kitchen.Popups;

/// <summary>Whoever asks for a purchase, and shows the player how it ended.</summary>
public interface IPurchaseInitiator
{
    /// <summary>The product's contents are already in the player's saved record.</summary>
    void OnPurchaseSucceeded(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
