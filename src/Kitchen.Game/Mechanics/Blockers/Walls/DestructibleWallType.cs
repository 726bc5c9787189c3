namespace Kitchen.Mechanics;

/// <summary>The shape of a wall that breaks: it reaches an end only at a connector. Its clips begin with these names.</summary>
public enum DestructibleWallType
{
    Long,

    /// <summary>Shortened at the top or left end.</summary>
    MediumUp,

    /// <summary>Shortened at the bottom or right end.</summary>
    MediumDown,
    Short,
}
