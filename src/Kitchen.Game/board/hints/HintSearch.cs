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

    private readonly List<byte> _cells = [];
    private readonly ChipColor?[] _colors = new ChipColor?[Cells.Count];
    private readonly byte[][] _neighbours = new byte[Cells.Count][];
    private readonly List<ChipColor> _wantedColors;
    private readonly List<ChipColor> _levelColors;
    private readonly List<byte> _tappable = [];
    private int _steps;
    private Path? _longest;

    /// <summary>Copies what the search needs of the board as it stands.</summary>
    public HintSearch(IEnumerable<ChipColor> wantedColors, IEnumerable<ChipColor> levelColors)
    {
        _wantedColors = [.. wantedColors.Distinct()];
        _levelColors = [.. levelColors.Except(_wantedColors)];
        _cells.AddRange(Board.Chips.Keys.Where(IsFree));
        foreach (var cell in _cells)
        {
            var chip = Board.GetChip(cell);
            _colors[cell] = (chip as ColoredChip)?.Color;
            _neighbours[cell] = chip.IsSauce(BonusType.SecretSauce) ? [] : [.. _cells.Where(next => CanStep(cell, next))];
            if (chip.IsDoubleTappable())
                _tappable.Add(cell);
        }
    }

    /// <summary>A chain in drawing order, or one sauce to double-tap, or null; valid once the slices have run out.</summary>
    public List<byte>? Hint { get; private set; }

    /// <summary>Runs the search, pausing after every slice with the count of steps so far.</summary>
    public IEnumerable<int> Slices()
    {
        foreach (var color in _wantedColors.Concat(_levelColors))
        {
            var before = _longest;
            _longest = null;
            foreach (var steps in SearchColor(color))
                yield return steps;

            _longest = Longer(before, _longest);
            if (_longest is not null && _wantedColors.Contains(color))
                break;
        }

        if (_longest is not null)
            Hint = [.. _longest.Walk()];
        else if (_tappable.Count > 0)
            Hint = [_tappable[Rng.Looks.Next(_tappable.Count)]];
    }

    private static bool IsFree(byte cell) =>
        Board.GetChip(cell).IsSequenceIncludable() && !BlockersManager.IsIndexBlockedForSequence(cell);

    private static bool CanStep(byte from, byte to) =>
        from.IsAround(to) && !BlockersManager.IsDirectionBlockedForSequence(to, from);

    private static Path? Longer(Path? first, Path? second) => second?.Length > (first?.Length ?? 0) ? second : first;

    // A depth-first walk from every chip of the colour, which skips cells that lie on the best way found so far.
    private IEnumerable<int> SearchColor(ChipColor color)
    {
        var chain = new Stack<Visit>();
        var inChain = new bool[Cells.Count];
        foreach (var start in _cells.Where(cell => _colors[cell] == color && _longest?.Contains(cell) != true))
        {
            Enter(start);
            while (chain.TryPeek(out var last))
            {
                if (NextStep(last, color, inChain) is not { } next)
                {
                    Leave();
                    continue;
                }

                Enter(next);
                if (++_steps % StepsPerSlice == 0)
                    yield return _steps;
            }
        }

        void Enter(byte cell)
        {
            chain.Push(new Visit(cell));
            inChain[cell] = true;
        }

        void Leave()
        {
            var visit = chain.Pop();
            inChain[visit.Cell] = false;
            var path = new Path(visit.Cell, visit.Best);
            if (chain.TryPeek(out var previous))
                previous.Best = Longer(previous.Best, path);
            else if (path.Length >= SequenceManager.MinLength)
                _longest = Longer(_longest, path);
        }
    }

    private byte? NextStep(Visit visit, ChipColor color, bool[] inChain)
    {
        if (_steps >= MaxSteps && visit.Best?.Length >= SequenceManager.MinLength - 1)
            return null;

        var neighbours = _neighbours[visit.Cell];
        while (visit.Tried < neighbours.Length)
        {
            var next = neighbours[visit.Tried++];
            if (!inChain[next] && (_colors[next] ?? color) == color && visit.Best?.Contains(next) != true)
                return next;
        }

        return null;
    }

    private sealed class Visit(byte cell)
    {
        public byte Cell { get; } = cell;

        public int Tried { get; set; }

        public Path? Best { get; set; }
    }

    private sealed class Path(byte first, Path? rest)
    {
        private readonly UInt128 _cells = (UInt128.One << first) | (rest?._cells ?? 0);

        public int Length { get; } = 1 + (rest?.Length ?? 0);

        public bool Contains(byte cell) => (_cells >> cell & 1) != 0;

        public IEnumerable<byte> Walk() => (rest?.Walk() ?? []).Prepend(first);
    }
}
