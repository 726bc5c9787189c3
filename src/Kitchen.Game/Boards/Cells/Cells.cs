namespace Kitchen.Boards;

/// <summary>The measures of the grid. A cell is one byte, column × 9 + row, with row 0 at the top.</summary>
public static class Cells
{
    public const int Columns = 11;
    public const int Rows = 9;
    public const int Count = Columns * Rows;

    /// <summary>No cell: off the board, or none chosen.</summary>
    public const byte None = 255;

    /// <summary>The distance between neighbouring cells, in world units.</summary>
    public const float Size = 1.45f;
}
