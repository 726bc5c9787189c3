namespace Kitchen.Popups;

/// <summary>The store that sells the game's products for money.</summary>
public interface IStore
{
    /// <summary>
    /// Offers these consumable products. The listener is answered once, in a later frame, and is then handed every purchase
    /// that an earlier run left unconfirmed.
    /// </summary>
    void Connect(IPurchaseListener listener, IReadOnlyList<string> productIds);
}
