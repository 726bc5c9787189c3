namespace Kitchen.Popups;

/// <summary>Something that the store sells, under the id that the shop catalogue gives it.</summary>
public sealed record StoreProduct(string Id, StorePrice Metadata, bool IsAvailable = true)
{
    /// <summary>Names one purchase, and stays the same when that is delivered again; empty on a mere offer.</summary>
    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";
}

/// <summary>A price in the player's currency, with the store's own way of writing it.</summary>
public sealed record StorePrice(decimal Amount, string CurrencyCode, string Text);
