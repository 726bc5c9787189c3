using Kitchen.Player;

namespace Kitchen.World;

/// <summary>The current location's premium catalogue: what it offers, what the player owns, and the sale itself.</summary>
public static class PremiumCatalogManager
{
    public const string MainPath = "PremiumStore/";

    private static LocationId? _loadedLocationId;
    private static PremiumCatalog? _premiumCatalog;

    public static event Action? Loaded;

    /// <summary>A purchase has spent cash. What a listener saves is written together with it.</summary>
    public static event Action? Purchased;

    public static void Initialize() => LocationFacade.Initiated += OnLocationInitiated;

    public static List<Area> GetAreas() => _premiumCatalog?.Areas ?? [];

    public static bool IsPurchased(PremiumProduct product) =>
        PlayerData.Location.IsPremiumCustomizationPurchased(product.LocationGroupId, product.PremiumCustomizationId);

    public static bool IsCategoryCollected(Category category) => category.PremiumProducts.TrueForAll(IsPurchased);

    /// <summary>The share of the products that the player owns.</summary>
    public static float GetPremiumCustomizationProgress(List<PremiumProduct> products) =>
        (float)products.Count(IsPurchased) / Math.Max(products.Count, 1);

    /// <summary>Whether the player owns the product afterwards. The cash and the ownership are written in one save.</summary>
    public static bool Purchase(PremiumProduct product)
    {
        if (IsPurchased(product))
            return true;
        if (PlayerData.Cash.Count < product.Price || LocationManager.Get(product.LocationGroupId) is not { } group)
            return false;

        // The listeners are inside, since a collection's gift is owed in the same write as the purchase that completed it.
        Storage.SaveTogether(() =>
        {
            group.GetOrCreateSavedState().PurchasedPremiumCustomizations.Add(product.PremiumCustomizationId);
            PlayerData.Cash.Spend(product.Price, withSave: true);
            Purchased?.Invoke();
        });
        return true;
    }

    /// <summary>The product that stands for a premium look of a group, in the first area of the group's zone.</summary>
    public static PremiumProduct? GetProductByLocationGroup(LocationGroup group, byte customizationId) => GetAreas()
        .Find(area => area.ZoneId == group.Data.ZoneId)?.Categories
        .SelectMany(category => category.PremiumProducts)
        .FirstOrDefault(product => product.LocationGroupId == group.Id && product.PremiumCustomizationId == customizationId);

    private static void OnLocationInitiated()
    {
        if (_loadedLocationId == LocationLoader.CurrentLocation)
            return;
        _loadedLocationId = LocationLoader.CurrentLocation;
        LoadCatalog();
    }

    private static void LoadCatalog()
    {
        var path = MainPath + _loadedLocationId;
        _premiumCatalog = Assets.Exists(path) ? Assets.Load<PremiumCatalog>(path) : null;
        if (_premiumCatalog is null)
            Log.Error($"Error loading Premium catalog: {path}");
        else
            Loaded?.Invoke();
    }
}
