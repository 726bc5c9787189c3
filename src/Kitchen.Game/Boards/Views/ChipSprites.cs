using Kitchen.Player;

namespace Kitchen.Boards;

/// <summary>Which glow a coloured chip wears. Sprite names hold the names.</summary>
public enum HighlightSpriteType
{
    Selected,
    BonusHint,
}

/// <summary>Names the food that stands for each colour in the restaurant the player is in.</summary>
public static class ChipSprites
{
    public static string NameOf(ChipColor color) => $"Chip/{PlayerData.Location.CurrentLocationId}/{color}";
}
