namespace Kitchen.Popups;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreSession
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Ends in exactly one delivery or failure, in a later frame.</summary>
    void BeginPurchase(StoreProduct product);

    /// <summary>Tells the store that a delivered product has been handed over, so that it is not delivered again.</summary>
    void Confirm(StoreProduct product);
}
