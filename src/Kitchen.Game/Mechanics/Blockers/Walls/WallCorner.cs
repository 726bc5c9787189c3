using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>A corner of the grid, named by the cell above and left of it, with the walls of one kind that end there.</summary>
internal readonly record struct WallCorner(byte Cell, bool Top, bool Left, bool Right, bool Bottom)
{
    public bool HasArms => Top || Left || Right || Bottom;

    /// <summary>Whether a horizontal wall ends here beside a hole in the board.</summary>
    public bool IsBetweenWallAndEmptySlot => (Left && !Board.IsValid(TopRight)) || (Right && !Board.IsValid(Cell));

    private byte TopRight => Cell.Right();

    private byte BottomLeft => Cell.Down();

    private byte BottomRight => Cell.Down().Right();

    // The two diagonals do not mirror each other: a hole counts only together with a left or a right arm.
    private bool CutsFallingDiagonal =>
        Left ? Top || Right || !Board.IsValid(TopRight)
        : Bottom ? Top || Right
        : Right && !Board.IsValid(BottomLeft);

    private bool CutsRisingDiagonal =>
        Bottom ? Top || Left
        : Right ? Left || Top || !Board.IsValid(Cell)
        : Left && !Board.IsValid(BottomRight);

    public static WallCorner At(byte cell, Func<byte, byte, bool> hasWall) => new(
        cell,
        Top: hasWall(cell, cell.Right()),
        Left: hasWall(cell, cell.Down()),
        Right: hasWall(cell.Right(), cell.Down().Right()),
        Bottom: hasWall(cell.Down(), cell.Down().Right()));

    /// <summary>The corner that a diagonal step passes through; no cell for any other step.</summary>
    public static byte CellOnStep(byte from, byte to)
    {
        var (first, second) = (from.AsTuple(), to.AsTuple());
        var isDiagonal = from.IsAround(to) && !from.IsNearby(to);
        return isDiagonal ? (Math.Min(first.Column, second.Column), Math.Min(first.Row, second.Row)).AsByte() : Cells.None;
    }

    public bool IsComingThrough(byte from, byte to) => CellOnStep(from, to) == Cell && Cell != Cells.None;

    /// <summary>Whether the walls cut a diagonal step through this corner.</summary>
    public bool IsDirectionBlocked(byte from, byte to) =>
        IsComingThrough(from, to) && (from == Cell || to == Cell ? CutsFallingDiagonal : CutsRisingDiagonal);
}
