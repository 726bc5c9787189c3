using Kitchen.Mechanics;

namespace Kitchen.Boards;

/// <summary>A whole fall, worked out on the board's table in ticks: in one tick a chip moves at most one cell.</summary>
public sealed class FallPlan
{
    private readonly Dictionary<byte, float> _busyTimes;
    private readonly Dictionary<Chip, float> _delays = [];
    private readonly HashSet<byte> _entered = [];
    private List<Falldown> _tick = [];

    private FallPlan(Dictionary<byte, float> busyTimes) => _busyTimes = busyTimes;

    /// <summary>The steps of each tick, lowest first; none of the ticks is empty.</summary>
    public List<List<Falldown>> Ticks { get; } = [];

    /// <summary>Moves and creates chips in the board's table until nothing more can fall.</summary>
    public static FallPlan Make(Dictionary<byte, float> busyTimes)
    {
        var plan = new FallPlan(busyTimes);
        while (plan.RunTick() is { Count: > 0 } tick)
            plan.Ticks.Add(tick);
        return plan;
    }

    /// <summary>How long the chip waits for the cells on its way to become free.</summary>
    public float GetDelay(Chip chip) => _delays.GetValueOrDefault(chip);

    private static bool IsOpen(byte from, byte to) =>
        Board.IsValid(from) && Board.IsValid(to) && !BlockersManager.IsDirectionBlockedForFalling(from, to);

    // Whether a chip or a generator above will reach the cell by falling straight, in this tick or a later one.
    private static bool HasStraightFall(byte cell)
    {
        for (var above = cell.Up(); IsOpen(above, cell); cell = above, above = cell.Up())
        {
            var chip = Board.GetChip(above);
            if (chip is not (null or IFallable))
                return false;
            if (chip is not null || above.IsGenerator())
                return true;
        }

        return false;
    }

    private static bool HasEmptyDownstairsSlots(byte cell)
    {
        for (var below = cell.Down(); IsOpen(below, cell); cell = below, below = cell.Down())
        {
            if (Board.GetChip(below) is not IFallable)
                return !Board.HasChip(below);
        }

        return false;
    }

    private List<Falldown> RunTick()
    {
        _tick = [];
        _entered.Clear();
        var empty = Board.Chips.Keys.Where(cell => !Board.HasChip(cell)).OrderByDescending(cell => cell.RowNumber());
        foreach (var cell in empty.ToList())
            Fill(cell);
        return _tick;
    }

    // Every chip that moves leaves a gap that is filled next, so one call shifts a whole run of chips.
    private void Fill(byte cell)
    {
        while (!cell.IsGenerator())
        {
            var source = FindSource(cell);
            if (source == Cells.None)
                return;

            Drop(Board.GetChip(source)!, source, cell);
            cell = source;
        }

        DropFromGenerator(cell);
    }

    private byte FindSource(byte cell)
    {
        var above = cell.Up();
        if (HasStraightFall(cell))
            return CanMove(above) ? above : Cells.None;

        var (left, right) = (above.Left(), above.Right());
        return (CanSlide(left, cell), CanSlide(right, cell)) switch
        {
            (true, true) => Rng.Range(0, 2) == 0 ? left : right,
            (true, false) => left,
            (false, true) => right,
            _ => Cells.None,
        };
    }

    private bool CanMove(byte cell) => !_entered.Contains(cell) && Board.Chips.GetValueOrDefault(cell) is IFallable;

    // A chip that can still fall straight never slides aside.
    private bool CanSlide(byte from, byte to) => CanMove(from) && !HasEmptyDownstairsSlots(from) && IsOpen(from, to);

    private void DropFromGenerator(byte cell)
    {
        // A colour is drawn even when a scripted one takes its place.
        var color = ColorsManager.Random;
        if (Board.GeneratorsQueues.TryGetValue(cell, out var queue) && queue.Count > 0)
            color = queue.Dequeue();

        var chip = new ColoredChip(cell, color);
        chip.View.SetAlpha(0);
        chip.View.LocalPosition = cell.GetSlotPosition() + new Vector3(0, Cells.Size, 0);
        Drop(chip, Cells.None, cell);
    }

    private void Drop(Chip chip, byte from, byte to)
    {
        // The cell that a waiting chip leaves stays busy as long, so those behind it wait too.
        if (_busyTimes.TryGetValue(to, out var busy))
        {
            busy = _busyTimes[from] = Math.Max(busy, _busyTimes.GetValueOrDefault(from));
            _delays[chip] = Math.Max(busy, GetDelay(chip));
        }

        _tick.Add(new Falldown(chip, from, to));
        _entered.Add(to);
        Board.Chips[chip.Index] = null;

        // A salt shaker is off the table once it reaches an exit; its view leaves when it lands there.
        if (chip is SaltShakerChip shaker && Board.SaltShakerOuts.Contains(to))
        {
            shaker.OnDroppedOut();
            return;
        }

        Board.Chips[to] = chip;
        ((IFallable)chip).ChangeIndexByFalling(to);
    }
}
