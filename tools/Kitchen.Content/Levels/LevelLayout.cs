using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>Answers questions about a level's record that the board only answers once it is built.</summary>
public sealed class LevelLayout(LevelData level)
{
    private const byte FlippedBox = 2;

    public LevelData Level => level;

    public IEnumerable<byte> Food => level.SlotsWithRandomColors.Concat(level.ConcreteColors.Select(chip => chip.Index));

    public IEnumerable<byte> Sauces => [.. level.BombSauce, .. level.LavaSauce, .. level.ComboSauce, .. level.SecretSauce];

    public IEnumerable<byte> Covers => level.PlatesAndDishes.Concat(level.Ice.Select(ice => ice.Index));

    public IEnumerable<(byte First, byte Second)> BreakableWalls =>
        level.DestructibleWalls.Select(wall => Sides(wall.Index, wall.IsHorizontal));

    public IEnumerable<(byte First, byte Second)> SolidWalls =>
        level.IndestructibleWalls.Select(wall => Sides(wall.Index, wall.IsHorizontal));

    public bool Has(byte cell) => level.EnabledSlots.Contains(cell);

    public bool IsGenerator(byte cell) => level.Generators.Exists(generator => generator.Index == cell);

    public bool HasBag(byte cell) => level.ToGoBags.Exists(bag => bag.Index == cell);

    public bool HasFreeFood(byte cell) => Food.Contains(cell) && !level.HasLayeredChipModifier(cell);

    /// <summary>The colour of an uncovered chip whose colour the level fixes.</summary>
    public ChipColor? ColorAt(byte cell) =>
        HasFreeFood(cell) ? level.ConcreteColors.Find(chip => chip.Index == cell)?.Color : null;

    /// <summary>Whether a chain can make this step at the start. Every connector counts as closing its corner.</summary>
    public bool CanChain(byte from, byte to) =>
        from.IsAround(to) && !IsBoxedOff(from, to) && (from.IsNearby(to)
            ? !BreakableWalls.Concat(SolidWalls).Contains(InOrder(from, to))
            : !level.WallConnectors.Contains(CornerOf(from, to)) && !IsTaped(CornerOf(from, to)));

    /// <summary>The cells that a chip can fall to in one step, once all that breaks is broken.</summary>
    public IEnumerable<byte> GetCellsBelow(byte cell) =>
        new[] { cell.Down(), cell.Down().Left(), cell.Down().Right() }
            .Where(to => Has(to) && !IsGenerator(to) && CanFall(cell, to));

    /// <summary>Whether nothing ever keeps chips from falling straight from a generator to the cell.</summary>
    public bool IsAlwaysFedFromAbove(byte cell)
    {
        if (IsGenerator(cell))
            return true;

        var above = cell.Up();
        var holdsChips = HasBag(above) || level.PlatesAndDishes.Contains(above) || BreakableWalls.Contains((above, cell))
            || level.Ice.Exists(ice => ice.Index == above && ice.LayersCount == IceData.MaxLayersCount);
        return Has(above) && !holdsChips && CanFall(above, cell) && IsAlwaysFedFromAbove(above);
    }

    private static (byte, byte) Sides(byte cell, bool isHorizontal) => (cell, isHorizontal ? cell.Down() : cell.Right());

    private static (byte, byte) InOrder(byte one, byte other) => (Math.Min(one, other), Math.Max(one, other));

    private static byte CornerOf(byte from, byte to) =>
        (Math.Min((int)from.ColumnNumber(), to.ColumnNumber()), Math.Min((int)from.RowNumber(), to.RowNumber())).AsByte();

    // A slide goes round a corner by either of the two cells beside it.
    private bool CanFall(byte from, byte to)
    {
        var (beside, below) = (to.Up(), from.Down());
        return !IsBoxedOff(from, to) && (to == below ? IsOpen(from, to) : IsWayRound(beside) || IsWayRound(below));

        bool IsWayRound(byte by) => Has(by) && IsOpen(from, by) && IsOpen(by, to);

        bool IsOpen(byte one, byte other) => !SolidWalls.Contains(InOrder(one, other));
    }

    private bool IsTaped(byte corner) => level.PlatesAndDishesConnectors.Exists(tape => CornerOf(tape.From, tape.To) == corner);

    private bool IsBoxedOff(byte from, byte to) => IsClosedTowards(from, to) || IsClosedTowards(to, from);

    private bool IsClosedTowards(byte cell, byte other) =>
        level.FoodBoxes.Find(box => box.Index == cell) is { } box
        && cell.GetDirection(other).AsStep() is var step
        && (step.Rows > 0 || step.Columns == (box.LayersCount == FlippedBox ? 1 : -1));
}
