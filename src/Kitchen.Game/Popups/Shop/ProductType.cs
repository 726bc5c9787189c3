namespace Kitchen.Popups;

/// <summary>A product's place in the shop catalogue, whose bundles come before its coin packs.</summary>
public enum ProductType
{
    Bundle1,
    Bundle2,
    Bundle3,
    Bundle4,
    Bundle5,
    Bundle6,
    CoinsPack1,
    CoinsPack2,
    CoinsPack3,
    CoinsPack4,
    CoinsPack5,
    CoinsPack6,
}
