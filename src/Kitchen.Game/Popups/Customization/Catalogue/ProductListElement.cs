using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>A premium look with its price, or with a check mark if it was owned when the list was filled.</summary>
public sealed class ProductListElement : HidableListElement<PremiumProduct>
{
    private static readonly Vector2 IconRoom = new(96, 96);

    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private SpriteRenderer _purchasedCheckMarkSprite = null!;
    [Bind] private SpriteRenderer _lockSprite = null!;
    [Bind] private Text _nameText = null!;
    [Bind] private Text _priceText = null!;

    /// <summary>A look can be tried only on something that the story has built or repaired.</summary>
    public static bool IsOnOffer(PremiumProduct product) => LocationManager.Get(product.LocationGroupId) is { Locked: false };

    protected override void OnSetData(PremiumProduct data, bool asFloating)
    {
        var isPurchased = PremiumCatalogManager.IsPurchased(data);
        _iconSprite.SetSpriteToFit(data.IconSpriteId, IconRoom);
        _nameText.Value = Texts.Get(data.Name);
        _priceText.Value = $"<q=ToqueCash> {data.Price}";
        _priceText.Visible = !isPurchased;
        _purchasedCheckMarkSprite.Enabled = isPurchased;
        _lockSprite.Enabled = !IsOnOffer(data);
    }
}
