using System.Runtime.InteropServices;

namespace Kitchen.Engine;

/// <summary>Triangles that share a texture and a clip rectangle, drawn in one call with premultiplied blending.</summary>
public sealed class Batch
{
    // The canvas as a coarse grid, one bit a cell: enough to tell whether two batches may swap places.
    private const int Columns = 64;
    private const int Rows = 48;

    private readonly ulong[] _covered = new ulong[Rows];

    public Texture Texture { get; private set; } = Texture.White;

    /// <summary>In canvas pixels from the top left; null for the whole canvas.</summary>
    public Rect? Clip { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(VertexList);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(IndexList);

    internal List<Vertex> VertexList { get; } = [];

    internal List<int> IndexList { get; } = [];

    internal static Cells CellsOf(Rect area)
    {
        var toCells = new Vector2(Columns, Rows) / Canvas.Size;
        var last = new Vector2(Columns - 1, Rows - 1);
        var min = Vector2.Clamp(area.Min * toCells, Vector2.Zero, last);
        var max = Vector2.Clamp(area.Max * toCells, Vector2.Zero, last);
        return new Cells((int)min.Y, (int)max.Y, (ulong.MaxValue << (int)min.X) & (ulong.MaxValue >> (Columns - 1 - (int)max.X)));
    }

    internal void Reset(Texture texture, Rect? clip)
    {
        (Texture, Clip) = (texture, clip);
        VertexList.Clear();
        IndexList.Clear();
        Array.Clear(_covered);
    }

    internal bool Covers(Cells cells)
    {
        for (var row = cells.FirstRow; row <= cells.LastRow; row++)
        {
            if ((_covered[row] & cells.Columns) != 0)
                return true;
        }

        return false;
    }

    internal void Cover(Cells cells)
    {
        for (var row = cells.FirstRow; row <= cells.LastRow; row++)
            _covered[row] |= cells.Columns;
    }

    internal readonly record struct Cells(int FirstRow, int LastRow, ulong Columns);
}
