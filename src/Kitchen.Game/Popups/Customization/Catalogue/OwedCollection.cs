using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>Remembers a completed collection until its gift is given, even if the game ends in between.</summary>
internal static class OwedCollection
{
    private static List<string> Names => PlayerData.StoredData.OwedCollections;

    public static void Remember(Category category)
    {
        Names.Add(category.Name);
        PlayerData.Instance.Save();
    }

    public static void Forget(Category category)
    {
        Names.RemoveAll(name => name == category.Name);
        PlayerData.Instance.Save();
    }

    public static bool IsOwed(Category category) =>
        Names.Contains(category.Name) && PremiumCatalogManager.IsCategoryCollected(category);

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
}
