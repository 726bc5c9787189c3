using Kitchen.Player;

namespace Kitchen.World;

/// <summary>The premium looks that a location sells for cash.</summary>
public sealed class PremiumCatalog
{
    public LocationId LocationId { get; set; }

    public List<Area> Areas { get; set; } = [];
}

/// <summary>The catalogue's page for one zone.</summary>
public sealed class Area
{
    public byte ZoneId { get; set; }

    /// <summary>A text key.</summary>
    public string Name { get; set; } = "";

    public string IconSpriteId { get; set; } = "";

    public List<Category> Categories { get; set; } = [];

    public int TotalProductCount => Categories.Sum(category => category.PremiumProducts.Count);
}

/// <summary>A collection of products, with a reward for owning them all.</summary>
public sealed class Category
{
    /// <summary>A text key.</summary>
    public string Name { get; set; } = "";

    public string IconSpriteId { get; set; } = "";

    public List<PremiumProduct> PremiumProducts { get; set; } = [];

    public List<Reward> Reward { get; set; } = [];
}

/// <summary>One premium look of one group.</summary>
public sealed class PremiumProduct
{
    /// <summary>A text key.</summary>
    public string Name { get; set; } = "";

    public string IconSpriteId { get; set; } = "";

    public int Price { get; set; }

    public string LocationGroupId { get; set; } = "";

    public byte PremiumCustomizationId { get; set; }
}
