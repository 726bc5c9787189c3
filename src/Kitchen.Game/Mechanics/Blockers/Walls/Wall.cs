using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>A wall on the bottom edge of its cell when horizontal, and else on the right edge.</summary>
public abstract class Wall(byte index, bool isHorizontal) : CellElement(index)
{
    /// <summary>The two cells that the wall separates.</summary>
    public (byte First, byte Second) Direction { get; } = (index, isHorizontal ? index.Down() : index.Right());

    public bool IsHorizontal { get; } = isHorizontal;

    /// <summary>The connector at the wall's left or top end; the one at its other end is its own cell.</summary>
    protected byte FirstEnd => IsHorizontal ? Index.Left() : Index.Up();

    protected Vector3 EdgePosition => Index.GetSlotPosition() + Cells.Size / 2 * (IsHorizontal ? -Vector3.UnitY : Vector3.UnitX);

    public bool IsBlocks(byte from, byte to) => Direction == (from, to) || Direction == (to, from);

    public bool EndsAt(byte connector) => connector == FirstEnd || connector == Index;
}
