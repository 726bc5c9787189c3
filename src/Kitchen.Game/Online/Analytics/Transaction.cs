namespace Kitchen.Online;

/// <summary>One of the store's offers, as its purchase is reported.</summary>
public sealed record Transaction(
    string Name,
    Products Received,
    RealCurrency RealCurrency,
    TransactionType Type = TransactionType.PURCHASE,
    TransactionSubtype Subtype = TransactionSubtype.Bank);

/// <summary>Which way the goods go.</summary>
public enum TransactionType
{
    SALE,
    PURCHASE,
    TRADE,
}

/// <summary>Where in the game an offer is made.</summary>
public enum TransactionSubtype
{
    Bank,
}
