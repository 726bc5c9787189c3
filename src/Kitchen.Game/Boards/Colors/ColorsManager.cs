using Kitchen.Mechanics;

namespace Kitchen.Boards;

/// <summary>The colours of the current level.</summary>
public static class ColorsManager
{
    private static readonly List<ChipColor> Possible = [];

    public static IReadOnlyList<ChipColor> PossibleColors => Possible;

    /// <summary>The colours of the open orders that the board favours, once per order.</summary>
    public static List<ChipColor> WantedColors => CustomersManager.GetIncompleteOrdersColors();

    /// <summary>A new draw from the level's colours by the adaptive generator.</summary>
    public static ChipColor Random => TokenGenerator.GetColor(Possible);

    public static void Init(IEnumerable<byte> possible)
    {
        Possible.Clear();
        Possible.AddRange(possible.Select(color => (ChipColor)color));
    }
}
