using Kitchen.Bonuses;

namespace Kitchen.Boards;

/// <summary>
/// Looks for a long chain on a copy of the board. The walk is exponential at worst, so it goes a slice at a time;
/// slices are counted in steps, not in time, which keeps a run repeatable.
/// </summary>
public sealed class HintSearch
{
    private const int StepsPerSlice = 5000;

    // Only a board flooded with one colour gets this far, and by then a long chain is known.
    private const int MaxSteps = 400_000;

    private readonly List<Stop> _stops;
    private readonly List<ChipColor> _wantedColors;
    private readonly List<ChipColor> _otherColors;
    private int _steps;

    /// <summary>Copies what the search needs of the board as it stands.</summary>
    public HintSearch(IEnumerable<ChipColor> wantedColors, IEnumerable<ChipColor> levelColors)
    {
        _wantedColors = [.. wantedColors.Distinct()];
        _otherColors = [.. levelColors.Except(_wantedColors)];
        _stops = [.. Board.Chips.Values.OfType<Chip>().Where(IsFree).Select(chip => new Stop(chip))];
        foreach (var stop in _stops.Where(stop => !stop.EndsChain))
            stop.Neighbours = _stops.FindAll(next => CanStep(stop.Cell, next.Cell));
    }

    /// <summary>A chain in drawing order, or one sauce to double-tap, or null; valid once the slices have run out.</summary>
    public List<byte>? Hint { get; private set; }

    /// <summary>Runs the search, pausing after every slice with the count of steps so far.</summary>
    public IEnumerable<int> Slices()
    {
        foreach (var color in _wantedColors.Concat(_otherColors))
        {
            var longest = new Way();
            foreach (var steps in Walk(color, longest))
                yield return steps;

            if (longest.Cells.Count > (Hint?.Count ?? 0))
                Hint = longest.Cells;
            if (Hint is not null && _wantedColors.Contains(color))
                yield break;
        }

        if (Hint is null && _stops.FindAll(stop => stop.IsDoubleTappable) is { Count: > 0 } sauces)
            Hint = [sauces[Rng.Range(0, sauces.Count)].Cell];
    }

    private static bool IsFree(Chip chip) =>
        chip.IsSequenceIncludable() && !BlockersManager.IsIndexBlockedForSequence(chip.Index);

    private static bool CanStep(byte from, byte to) =>
        from.IsAround(to) && !BlockersManager.IsDirectionBlockedForSequence(to, from);

    // Depth first from every chip of the colour, skipping cells that lie on the best way found so far.
    private IEnumerable<int> Walk(ChipColor color, Way longest)
    {
        var chain = new Stack<Stop>();
        foreach (var start in _stops.Where(stop => stop.Color == color && !longest.Contains(stop.Cell)))
        {
            chain.Push(start.Enter());
            while (chain.TryPeek(out var last))
            {
                if (NextStop(last, color) is { } next)
                {
                    chain.Push(next.Enter());
                    if (++_steps % StepsPerSlice == 0)
                        yield return _steps;
                    continue;
                }

                chain.Pop().IsInChain = false;
                if (chain.TryPeek(out var previous))
                    previous.Onward.TakeIfLonger(last);
                else if (last.BeginsChain)
                    longest.TakeIfLonger(last);
            }
        }
    }

    private Stop? NextStop(Stop from, ChipColor color)
    {
        if (_steps >= MaxSteps && from.BeginsChain)
            return null;

        while (from.Tried < from.Neighbours.Count)
        {
            var next = from.Neighbours[from.Tried++];
            if (!next.IsInChain && (next.Color ?? color) == color && !from.Onward.Contains(next.Cell))
                return next;
        }

        return null;
    }

    /// <summary>A chip that can join a chain, with the state of the walk while it is in one.</summary>
    private sealed class Stop(Chip chip)
    {
        public byte Cell { get; } = chip.Index;

        /// <summary>None for a sauce, which matches any.</summary>
        public ChipColor? Color { get; } = (chip as ColoredChip)?.Color;

        public bool EndsChain { get; } = chip.IsSauce(BonusType.SecretSauce);

        public bool IsDoubleTappable { get; } = chip.IsDoubleTappable();

        public List<Stop> Neighbours { get; set; } = [];

        public bool IsInChain { get; set; }

        public int Tried { get; set; }

        /// <summary>The longest way on from here found so far.</summary>
        public Way Onward { get; } = new();

        public bool BeginsChain => 1 + Onward.Cells.Count >= SequenceManager.MinLength;

        public Stop Enter()
        {
            (IsInChain, Tried) = (true, 0);
            Onward.Cells.Clear();
            return this;
        }
    }

    private sealed class Way
    {
        public List<byte> Cells { get; } = [];

        public bool Contains(byte cell) => Cells.Contains(cell);

        public void TakeIfLonger(Stop first)
        {
            if (1 + first.Onward.Cells.Count <= Cells.Count)
                return;

            Cells.Clear();
            Cells.Add(first.Cell);
            Cells.AddRange(first.Onward.Cells);
        }
    }
}
