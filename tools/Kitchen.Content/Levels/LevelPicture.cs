using Kitchen.Boards;

namespace Kitchen.Content;

/// <summary>A character of a level's picture, with the cell it belongs to and the line it stands on.</summary>
public readonly record struct LevelMark(char Sign, byte Cell, string File, int Line)
{
    public ContentException Error(string message) => new($"'{Sign}' at cell {Cell}: {message}", File, Line);
}

/// <summary>
/// A board drawn in characters: a character for each cell with one column between cells, and between two rows an
/// optional line for what lies on their edge. A picture smaller than the board is centred on it.
/// </summary>
public sealed class LevelPicture
{
    private const string EdgeSigns = @" -=+/\X";

    public LevelPicture(DataNode node)
    {
        var lines = node.Text.Split('\n').Select(line => line.TrimEnd()).ToList();
        var rows = lines.Where(line => !IsEdgeLine(line)).ToList();
        Width = rows.Count == 0 ? 0 : (rows[0].Length + 1) / 2;
        Height = rows.Count;
        if (Width is 0 or > Cells.Columns || Height > Cells.Rows)
            throw node.Error($"a picture has 1 to {Cells.Columns} columns and 1 to {Cells.Rows} rows");

        var row = -1;
        foreach (var (index, line) in lines.Index().Where(each => each.Item.Length > 0))
        {
            var lineNumber = node.Line + 1 + index;
            var isEdge = IsEdgeLine(line);
            row += isEdge ? 0 : 1;
            if (isEdge ? line.Length >= 2 * Width || row < 0 : line.Length != 2 * Width - 1)
                throw new ContentException($"this line does not fit a picture {Width} cells wide", node.File, lineNumber);

            foreach (var (x, sign) in line.Index().Where(each => each.Item != ' ' || (!isEdge && each.Index % 2 == 0)))
            {
                var marks = isEdge ? (x % 2 == 0 ? BottomEdges : Corners) : (x % 2 == 0 ? Contents : RightEdges);
                marks.Add(new LevelMark(sign, CellAt(x / 2, row), node.File, lineNumber));
            }
        }

        Contents.Sort((first, second) => first.Cell - second.Cell);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What stands on each cell, in the order of the cells' numbers.</summary>
    public List<LevelMark> Contents { get; } = [];

    public List<LevelMark> RightEdges { get; } = [];

    public List<LevelMark> BottomEdges { get; } = [];

    /// <summary>What stands where four cells meet, filed under the upper left one.</summary>
    public List<LevelMark> Corners { get; } = [];

    /// <summary>The board's cell for a column and row of the picture.</summary>
    public byte CellAt(int column, int row) => (column + (Cells.Columns - Width) / 2, row + (Cells.Rows - Height) / 2).AsByte();

    private static bool IsEdgeLine(string line) => line.All(EdgeSigns.Contains);
}
