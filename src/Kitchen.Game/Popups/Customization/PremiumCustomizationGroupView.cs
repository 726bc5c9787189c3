using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>The row of a group's premium looks, with the price of each that the player does not own.</summary>
public sealed class PremiumCustomizationGroupView : LookRow
{
    public void Init(LocationGroup group)
    {
        Offer(group.PremiumCustomizations, firstLook: 0);
        foreach (var button in ItemButtons)
        {
            var product = PremiumCatalogManager.GetProductByLocationGroup(group, button.CustomizationId);
            button.ShowPrice(product is null || PremiumCatalogManager.IsPurchased(product) ? null : product.Price);
        }
    }
}
