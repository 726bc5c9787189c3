using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>Remembers a completed collection until its gift is given, even if the game ends in between.</summary>
internal static class OwedCollection
{
    private const string Preference = "PremiumCollectionOwed";

    public static void Remember(Category category) => Preferences.SetString(KeyOf(category), "1");

    public static void Forget(Category category) => Preferences.DeleteKey(KeyOf(category));

    public static bool IsOwed(Category category) =>
        Preferences.HasKey(KeyOf(category)) && PremiumCatalogManager.IsCategoryCollected(category);

    /// <summary>The first collection of the loaded location whose gift is owed.</summary>
    public static (Area Area, Category Category)? Find()
    {
        foreach (var area in PremiumCatalogManager.GetAreas())
        {
            if (area.Categories.Find(IsOwed) is { } category)
                return (area, category);
        }

        return null;
    }

    private static string KeyOf(Category category) => $"{Preference}_{category.Name}";
}
