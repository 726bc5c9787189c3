using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>Permutes the free chips at random, with three of one colour side by side where there is room.</summary>
public static class ShuffleManager
{
    private const int ChainLength = SequenceManager.MinLength;

    public static event Action? Started;

    /// <summary>Raised when the chips have settled, before input returns.</summary>
    public static event Action? Shuffled;

    /// <summary>With <see cref="PredefinedTo"/>, the moves that a lesson prescribes for the next reshuffle.</summary>
    public static IReadOnlyList<byte>? PredefinedFrom { get; set; }

    public static IReadOnlyList<byte>? PredefinedTo { get; set; }

    /// <summary>False when the last reshuffle found no room or no chips for a chain, so that another would not help.</summary>
    public static bool HasPlacedChain { get; private set; }

    public static async Routine Shuffle()
    {
        Started?.Invoke();
        Board.SetInputState(false, InputChangingReason.ShuffleStarted);
        if (PredefinedFrom is { } from && PredefinedTo is { } to)
        {
            HasPlacedChain = true;
            PredefinedFrom = PredefinedTo = null;
            await ShuffleAnimation.Play(from, to, ChipColor.Blue, []);
        }
        else
        {
            await ShuffleAtRandom();
        }

        Shuffled?.Invoke();
        Board.SetInputState(true, InputChangingReason.ShuffleCompleted);
    }

    private static Routine ShuffleAtRandom()
    {
        var available = Board.Chips.Keys.Where(IsAvailable).ToList();
        var plentiful = ColorsManager.PossibleColors.Where(color => CountColor(available, color) >= ChainLength).ToList();
        var newColor = ColorsManager.WantedColors is { Count: > 0 } wanted ? wanted.Random() : ColorsManager.Random;
        var recolored = plentiful.Count > 0 ? [] : GetChipsIndicesToChangeColor(available, newColor);
        var chainColor = plentiful.Count > 0 ? TokenGenerator.GetColor(plentiful) : newColor;

        var chainFrom = available.Where(cell => recolored.Contains(cell) || Board.GetChip(cell).HasColor(chainColor))
            .Take(ChainLength).ToList();
        var chainTo = chainFrom.Count == ChainLength ? GetSequenceToIndices(available) : [];
        HasPlacedChain = chainTo.Count > 0;

        List<byte> from = [.. chainFrom, .. available.Except(chainFrom)];
        List<byte> to = [.. chainTo, .. available.Except(chainTo).Shuffled()];
        return ShuffleAnimation.Play(from, to, newColor, recolored);
    }

    private static bool IsAvailable(byte cell) => Board.GetChip(cell) is IShufflable && !Board.HasLayeredChipModifier(cell);

    private static int CountColor(List<byte> cells, ChipColor color) => cells.Count(cell => Board.GetChip(cell).HasColor(color));

    // As many chips as the colour lacks for a chain, or as there are.
    private static List<byte> GetChipsIndicesToChangeColor(List<byte> cells, ChipColor newColor)
    {
        var candidates = cells.FindAll(cell => Board.GetChip(cell) is ColoredChip chip && chip.Color != newColor);
        var missing = ChainLength - CountColor(cells, newColor);
        var chosen = new List<byte>();
        while (chosen.Count < missing && candidates.Count > 0)
            chosen.Add(TakeRandom(candidates));
        return chosen;
    }

    // Three connected cells at random, or none.
    private static List<byte> GetSequenceToIndices(List<byte> free)
    {
        List<byte> pool = [.. free];
        while (pool.Count > 0)
        {
            List<byte> chain = [TakeRandom(pool)];
            while (FindNeighbour(chain, pool) is var next && pool.Remove(next))
            {
                chain.Add(next);
                if (chain.Count == ChainLength)
                    return chain;
            }
        }

        return [];
    }

    private static byte FindNeighbour(List<byte> chain, List<byte> pool)
    {
        var neighbours =
            from cell in chain
            from next in cell.GetAroundIndices()
            where pool.Contains(next) && !BlockersManager.IsDirectionBlockedForSequence(cell, next)
            select next;
        return neighbours.FirstOrDefault(Cells.None);
    }

    private static byte TakeRandom(List<byte> cells)
    {
        var cell = cells.Random();
        cells.Remove(cell);
        return cell;
    }
}
