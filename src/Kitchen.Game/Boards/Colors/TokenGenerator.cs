using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Boards;

/// <summary>
/// Draws chip colours by weight. A colour that customers want gains while the player keeps losing or while it is scarce
/// on the board, and loses while the player keeps winning or while it is plentiful.
/// </summary>
public static class TokenGenerator
{
    /// <summary>Results in a row: positive for wins, negative for losses.</summary>
    public static int Winstreak
    {
        get => PlayerData.Core.Winstreak;
        set => PlayerData.Core.SetWinstreak(value);
    }

    public static bool IsHelping => Winstreak <= Data.HelpStreakValue;

    public static bool IsHindering => Winstreak >= Data.HinderStreakValue;

    private static CoreLevelsData.TokenGeneratorData Data => Board.LevelData.TokenGeneratorData;

    public static void Initialize()
    {
        Board.LevelCompleted += () => Winstreak = Math.Max(Winstreak, 0) + 1;
        Board.LevelFailed += () => Winstreak = Math.Min(Winstreak, 0) - 1;
    }

    public static ChipColor GetColor(IReadOnlyList<ChipColor> colors)
    {
        var weights = GetWeights(colors, ColorsManager.WantedColors);
        var draw = Rng.Range(1, weights.Sum() + 1);
        for (var i = 0; i < weights.Length; i++)
        {
            draw -= weights[i];
            if (draw <= 0)
                return colors[i];
        }

        return colors.Random();
    }

    /// <summary>The weight of each colour on the board as it stands; it is adjusted each time it is wanted.</summary>
    public static int[] GetWeights(IReadOnlyList<ChipColor> colors, IReadOnlyList<ChipColor> wanted) =>
    [
        .. from color in colors
           let orders = wanted.Count(each => each == color)
           select Math.Max(0, Data.DefaultPoints + (orders > 0 ? orders * GetPointsPerOrder(color) : 0)),
    ];

    private static int GetPointsPerOrder(ChipColor color)
    {
        var data = Data;
        var forStreak = IsHelping ? data.HelpAddedPoints : IsHindering ? -data.HinderDeprivePoints : 0;
        var isScarce = Board.Chips.Values.Count(chip => chip.HasColor(color)) < Board.Slots.Count * data.SlotsPercentageLimit;
        return forStreak + (isScarce ? data.SlotsPercentAddedPoints : -data.SlotsPercentDeprivePoints);
    }
}
