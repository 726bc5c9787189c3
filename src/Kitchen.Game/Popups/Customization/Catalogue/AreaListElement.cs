/*
 * Fills one row of the catalogue's first page with an area's icon, fitted into an 80 by 80 box,
 * its name looked up through Texts and its total product count, while the base class turns a click
 * into Clicked with the same area.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>An area of the location, with the number of its products.</summary>
public sealed class AreaListElement : HidableListElement<Area>
{
    private static readonly Vector2 IconRoom = new(80, 80);

    [Bind] private SpriteRenderer _iconSprite = null!;
    [Bind] private Text _nameText = null!;
    [Bind] private Text _countText = null!;

    protected override void OnSetData(Area data, bool asFloating)
    {
        _iconSprite.SetSpriteToFit(data.IconSpriteId, IconRoom);
        _nameText.Value = Texts.Get(data.Name);
        _countText.Value = data.TotalProductCount.ToString();
    }
}
