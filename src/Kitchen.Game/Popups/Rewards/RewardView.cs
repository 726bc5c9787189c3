/*
 * Fills one tile with a reward's picture and count, and reports the card's own dimensions as its
 * size, so that a row can be arranged from it.
 */
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>A tile with one reward of a gift.</summary>
public sealed class RewardView : Element, IRecyclable
{
    [Bind(".")] private SlicedSprite _card = null!;
    [Bind] private SpriteRenderer _sprite = null!;
    [Bind] private Text _countText = null!;

    /// <summary>That of the card, whatever the scale of the popup around it.</summary>
    public override Vector2 Size => _card.Dimensions / Canvas.PixelsPerUnit;

    public void Init(RewardType type, int count)
    {
        var (spriteName, scale) = GetPicture(type);
        _sprite.SetSprite(spriteName);
        _sprite.SetScale(scale);
        _countText.Value = $"x{count}";
    }

    /// <summary>
    /// The range pattern relies on the numeric order of RewardType: a type placed between Hammer
    /// and ComboSauce is accepted and takes its picture from RewardIcons, while an unlisted type
    /// outside the range throws.
    /// </summary>
    private static (string SpriteName, float Scale) GetPicture(RewardType type) => type switch
    {
        RewardType.Coin or RewardType.Cash => (RewardIcons.Of(type), 0.6f),
        RewardType.Stars => ("Popup/LevelCompleted/Star", 0.16f),
        >= RewardType.Hammer and <= RewardType.ComboSauce => (RewardIcons.Of(type), 0.5f),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
