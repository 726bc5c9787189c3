namespace Kitchen.Boards;

/// <summary>Converts, steps, compares and measures cells. A step off the grid, or from no cell, gives no cell.</summary>
public static class IndexExtensions
{
    private const int CentreColumn = Cells.Columns / 2;
    private const int CentreRow = Cells.Rows / 2;

    private static readonly Direction[] Sides = [Direction.Up, Direction.Down, Direction.Left, Direction.Right];

    private static readonly Direction[] SidesAndCorners =
        [.. Sides, Direction.UpLeft, Direction.UpRight, Direction.DownLeft, Direction.DownRight];

    public static (int Column, int Row) AsTuple(this byte cell) => (cell / Cells.Rows, cell % Cells.Rows);

    public static byte AsByte(this (int Column, int Row) place) =>
        place.Column < 0 || place.Row < 0 ? Cells.None : (byte)(place.Column * Cells.Rows + place.Row);

    public static byte ColumnNumber(this byte cell) => (byte)(cell / Cells.Rows);

    public static byte RowNumber(this byte cell) => (byte)(cell % Cells.Rows);

    public static bool IsWithinBoardSize(this byte cell) => cell < Cells.Count;

    public static bool IsGenerator(this byte cell) => Board.Generators.Contains(cell);

    public static byte Up(this byte cell) => cell.Step(0, -1);

    public static byte Down(this byte cell) => cell.Step(0, 1);

    public static byte Left(this byte cell) => cell.Step(-1, 0);

    public static byte Right(this byte cell) => cell.Step(1, 0);

    public static byte GetIndexInDirection(this byte cell, Direction direction)
    {
        var (columns, rows) = direction.AsStep();
        return direction == Direction.None ? Cells.None : cell.Step(columns, rows);
    }

    /// <summary>The way from one cell towards another at any distance; a cell lies to its own right.</summary>
    public static Direction GetDirection(this byte from, byte to)
    {
        if (from == Cells.None || to == Cells.None)
            return Direction.None;

        var horizontal = to.ColumnNumber() < from.ColumnNumber() ? Direction.Left : Direction.Right;
        if (to.RowNumber() == from.RowNumber())
            return horizontal;

        var vertical = to.RowNumber() < from.RowNumber() ? Direction.Up : Direction.Down;
        return to.ColumnNumber() == from.ColumnNumber() ? vertical : vertical | horizontal;
    }

    /// <summary>How many columns to the right and rows down one step in the direction goes.</summary>
    public static (int Columns, int Rows) AsStep(this Direction direction) => direction switch
    {
        Direction.None => (0, 0),
        Direction.Left => (-1, 0),
        Direction.Right => (1, 0),
        Direction.Up => (0, -1),
        Direction.Down => (0, 1),
        Direction.UpLeft => (-1, -1),
        Direction.UpRight => (1, -1),
        Direction.DownLeft => (-1, 1),
        Direction.DownRight => (1, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };

    public static Direction Reversed(this Direction direction)
    {
        var (columns, rows) = direction.AsStep();
        return SidesAndCorners.FirstOrDefault(other => other.AsStep() == (-columns, -rows), Direction.None);
    }

    /// <summary>Whether the direction is one of the four sides.</summary>
    public static bool IsSimple(this Direction direction) => direction.AsStep() is (0, not 0) or (not 0, 0);

    /// <summary>Whether the cells share a side.</summary>
    public static bool IsNearby(this byte cell, byte other) => cell.SquaredDistance(other) == 1;

    /// <summary>Whether the cells share a side or a corner.</summary>
    public static bool IsAround(this byte cell, byte other) => cell.SquaredDistance(other) is 1 or 2;

    /// <summary>The neighbours on the grid above, below, left and right, in that order.</summary>
    public static List<byte> GetNearbyIndices(this byte cell) => cell.Neighbours(Sides);

    /// <summary>The nearby cells, then those up left, up right, down left and down right.</summary>
    public static List<byte> GetAroundIndices(this byte cell) => cell.Neighbours(SidesAndCorners);

    /// <summary>The enabled cells of one ring of a blast. The rings are loose, so those of neighbouring radii overlap.</summary>
    public static List<byte> GetBlastwaveIndices(this byte centre, byte radius) =>
        [.. Board.Slots.Keys.Where(cell => cell != centre && Math.Abs(cell.SquaredDistance(centre) - radius * radius) < Math.E)];

    /// <summary>The cell's centre; the board rests at the origin, so this is a local and a world point alike.</summary>
    public static Vector3 GetSlotPosition(this byte cell) =>
        new((cell.ColumnNumber() - CentreColumn) * Cells.Size, (CentreRow - cell.RowNumber()) * Cells.Size, 0);

    /// <summary>Which ninth of the board holds the cell, from 1 at the top left, row by row.</summary>
    public static byte GetSectorNumber(this byte cell)
    {
        var columnBand = cell.ColumnNumber() switch
        {
            <= 3 => 0,
            <= 6 => 1,
            _ => 2,
        };
        return (byte)(cell.RowNumber() / 3 * 3 + columnBand + 1);
    }

    /// <summary>0 for the centre cell, else which of the four blades of a pinwheel around it holds the cell.</summary>
    public static byte GetSectorNumberForComboSauce(this byte cell) => cell.AsTuple() switch
    {
        (CentreColumn, CentreRow) => 0,
        ( < CentreColumn, <= CentreRow) => 1,
        (_, < CentreRow) => 2,
        ( <= CentreColumn, _) => 3,
        _ => 4,
    };

    private static byte Step(this byte cell, int columns, int rows)
    {
        var (column, row) = (cell.ColumnNumber() + columns, cell.RowNumber() + rows);
        var isOnGrid = cell.IsWithinBoardSize() && column is >= 0 and < Cells.Columns && row is >= 0 and < Cells.Rows;
        return isOnGrid ? (column, row).AsByte() : Cells.None;
    }

    private static List<byte> Neighbours(this byte cell, Direction[] directions) =>
        [.. directions.Select(direction => cell.GetIndexInDirection(direction)).Where(other => other != Cells.None)];

    private static int SquaredDistance(this byte cell, byte other)
    {
        var (columns, rows) = (cell.ColumnNumber() - other.ColumnNumber(), cell.RowNumber() - other.RowNumber());
        return columns * columns + rows * rows;
    }
}
