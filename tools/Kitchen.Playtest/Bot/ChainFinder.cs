using Kitchen.Boards;
using Kitchen.Bonuses;

namespace Kitchen.Playtest;

/// <summary>
/// Finds moves as an attentive player would: it traces lines from every chip for a short while, and remembers the longest
/// that ends on each cell with each colour and number of sauces.
/// </summary>
internal sealed class ChainFinder
{
    private const int StepsFromEachChip = 60;

    private readonly Chip?[] _chips = new Chip?[Cells.Count];
    private readonly byte[][] _steps = new byte[Cells.Count][];
    private readonly bool[] _isInChain = new bool[Cells.Count];
    private readonly List<byte> _chain = [];
    private readonly OrderedDictionary<(byte End, ChipColor? Color, int Sauces), byte[]> _longest = [];
    private int _stepsLeft;

    /// <summary>Chains in drawing order; a single cell is a sauce to tap twice.</summary>
    public static IReadOnlyList<byte[]> FindMoves() => new ChainFinder().Search();

    private static bool IsFree(byte cell) =>
        Board.Chips.GetValueOrDefault(cell).IsSequenceIncludable() && !Board.HasLayeredChipModifier(cell);

    private List<byte[]> Search()
    {
        var free = Board.Chips.Keys.Where(IsFree).ToList();
        free.ForEach(cell => _chips[cell] = Board.GetChip(cell));
        free.ForEach(cell => _steps[cell] = [.. cell.GetAroundIndices().Where(next => CanStep(cell, next))]);

        // Lines that take in the lonely chips first get longer.
        free.ForEach(cell => _steps[cell] = [.. _steps[cell].OrderBy(next => _steps[next].Length)]);
        foreach (var cell in free)
        {
            _stepsLeft = StepsFromEachChip;
            Extend(cell, color: null, sauces: 0);
        }

        return [.. _longest.Values];
    }

    private bool CanStep(byte from, byte to) =>
        _chips[to] is { } chip
        && (chip is not ColoredChip next || _chips[from] is not ColoredChip last || next.Color == last.Color)
        && !BlockersManager.IsDirectionBlockedForSequence(to, from);

    private void Extend(byte cell, ChipColor? color, int sauces)
    {
        var chip = _chips[cell];
        var isSecret = chip is SecretSauceChip;
        if (isSecret ? color is null : chip is ColoredChip && color is { } wanted && !chip.HasColor(wanted))
            return;

        color ??= (chip as ColoredChip)?.Color;
        sauces += chip is IBonus ? 1 : 0;
        _stepsLeft--;
        _chain.Add(cell);
        _isInChain[cell] = true;
        if (_chain.Count >= SequenceManager.MinLength || sauces > 0)
            Remember((cell, color, sauces));

        // The secret sauce ends a chain.
        foreach (var next in isSecret ? [] : _steps[cell])
        {
            if (_stepsLeft > 0 && !_isInChain[next])
                Extend(next, color, sauces);
        }

        _isInChain[cell] = false;
        _chain.RemoveAt(_chain.Count - 1);
    }

    private void Remember((byte, ChipColor?, int) kind)
    {
        if (!_longest.TryGetValue(kind, out var known) || known.Length < _chain.Count)
            _longest[kind] = [.. _chain];
    }
}
