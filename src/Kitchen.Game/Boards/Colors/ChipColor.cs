namespace Kitchen.Boards;

/// <summary>The colour of a chip or an order. Levels store the values, and sprite names hold the names.</summary>
public enum ChipColor
{
    Blue,
    Green,
    Orange,
    Purple,
    Red,
    Yellow,
}
