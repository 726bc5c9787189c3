/*
 * Counts how many owners block each square cell, and finds ways over the cells whose count is
 * zero. Block and Free change the counts and mark the region labels stale; FindPath relabels the
 * connected regions first if needed. It then brings both ends into one region, so that the A*
 * search between them is bound to reach its goal, and straightens the resulting cell centres into
 * a few corners. The points of a path lie at height 0.
 */
namespace Kitchen.Engine;

/// <summary>Square cells over the ground (x, z) that owners block and free, and the shortest ways across them.</summary>
public sealed class WalkGrid
{
    private const int NoRegion = -1;

    private readonly Vector2 _min;
    private readonly float _cellSize;
    private readonly int _columns;
    private readonly int _rows;
    private readonly int[] _blockers;
    /// <summary>
    /// Holds for each cell the index of the cell its region was flooded from, or NoRegion if
    /// blocked. Valid only while _regionsAreStale is false.
    /// </summary>
    private readonly int[] _regions;
    private readonly Dictionary<object, List<int>> _cellsByOwner = new(ReferenceEqualityComparer.Instance);
    private int _largestRegion;
    private bool _regionsAreStale = true;

    /// <summary>
    /// Both bounds carry z in their Y. Cell counts round up, so the grid may reach past max: a
    /// width of 1 with cells of 0.3 gives 4 columns.
    /// </summary>
    public WalkGrid(Vector2 min, Vector2 max, float cellSize)
    {
        _min = min;
        _cellSize = cellSize;
        _columns = (int)MathF.Ceiling((max.X - min.X) / cellSize);
        _rows = (int)MathF.Ceiling((max.Y - min.Y) / cellSize);
        _blockers = new int[_columns * _rows];
        _regions = new int[_blockers.Length];
    }

    /// <summary>Whether a polygon on the ground, which may be concave, encloses a point.</summary>
    public static bool IsInside(IReadOnlyList<Vector3> polygon, Vector3 point)
    {
        // Follows a ray from the point towards greater x and flips at each edge it meets, so an
        // odd number of crossings means inside. In a square from 0 to 2, the point (1, 1) meets
        // only the edge at x = 2.
        var inside = false;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            // An edge level with the ray has both ends on the same side and is skipped, which also
            // keeps the division below from being by zero.
            var crossesRow = corner.Z > point.Z != previous.Z > point.Z;
            if (crossesRow && point.X < float.Lerp(corner.X, previous.X, (point.Z - corner.Z) / (previous.Z - corner.Z)))
                inside = !inside;
            previous = corner;
        }

        return inside;
    }

    /// <summary>Blocks the cells whose centres lie in the polygon, in place of those that the owner blocked before.</summary>
    public void Block(object owner, IReadOnlyList<Vector3> polygon)
    {
        // Freeing first keeps an owner from counting twice on a cell. A polygon of fewer than
        // three corners therefore just frees the owner.
        Free(owner);
        if (polygon.Count < 3)
            return;

        // Only the polygon's bounding box, clipped to the grid, is tested.
        var (left, bottom) = Coordinates(polygon.Aggregate(Vector3.Min));
        var (right, top) = Coordinates(polygon.Aggregate(Vector3.Max));
        var cells = new List<int>();
        for (var row = Math.Max(bottom, 0); row <= Math.Min(top, _rows - 1); row++)
        {
            for (var column = Math.Max(left, 0); column <= Math.Min(right, _columns - 1); column++)
            {
                var cell = row * _columns + column;
                if (!IsInside(polygon, Centre(cell)))
                    continue;

                _blockers[cell]++;
                cells.Add(cell);
            }
        }

        _cellsByOwner[owner] = cells;
        _regionsAreStale = true;
    }

    /// <summary>Takes back the owner's block; cells that others block too stay blocked.</summary>
    public void Free(object owner)
    {
        if (!_cellsByOwner.Remove(owner, out var cells))
            return;

        foreach (var cell in cells)
            _blockers[cell]--;
        _regionsAreStale = true;
    }

    public bool Contains(Vector3 point)
    {
        var (column, row) = Coordinates(point);
        return IsOnGrid(column, row);
    }

    public bool IsWalkable(Vector3 point)
    {
        var (column, row) = Coordinates(point);
        return IsOpen(column, row);
    }

    /// <summary>
    /// The corners of a short way, its first and last point included. An end that is blocked, cut off or off the grid
    /// gives way to the nearest reachable cell. Empty only when no cell is free.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        LabelRegions();
        if (_largestRegion == NoRegion)
            return [];

        // A walker in a closed pocket stays in it, and the target moves to the pocket instead. A
        // blocked or off-grid start joins the largest region.
        var region = IsWalkable(from) ? _regions[CellAt(from)] : _largestRegion;
        var start = NearestPoint(from, region);
        var end = NearestPoint(to, region);
        return Straighten([start, .. Search(CellAt(start), CellAt(end)).Select(Centre), end]);
    }

    /// <summary>
    /// Floor, unlike a bare cast, sends -0.5 to -1, so points just below the minimum count as off
    /// the grid.
    /// </summary>
    private (int Column, int Row) Coordinates(Vector3 point) =>
        ((int)MathF.Floor((point.X - _min.X) / _cellSize), (int)MathF.Floor((point.Z - _min.Y) / _cellSize));

    private int CellAt(Vector3 point)
    {
        var (column, row) = Coordinates(point);
        return row * _columns + column;
    }

    /// <summary>
    /// With 10 columns, cell 23 is column 3 of row 2, its centre 3.5 and 2.5 cells from the
    /// minimum.
    /// </summary>
    private Vector3 Centre(int cell) =>
        new(_min.X + (cell % _columns + 0.5f) * _cellSize, 0, _min.Y + (cell / _columns + 0.5f) * _cellSize);

    private bool IsOnGrid(int column, int row) => column >= 0 && column < _columns && row >= 0 && row < _rows;

    private bool IsOpen(int column, int row) => IsOnGrid(column, row) && _blockers[row * _columns + column] == 0;

    /// <summary>The cells one step away; a diagonal step may not cut the corner of a blocked cell.</summary>
    private int Neighbours(int cell, Span<int> found)
    {
        var (row, column) = Math.DivRem(cell, _columns);
        var count = 0;
        for (var nextRow = row - 1; nextRow <= row + 1; nextRow++)
        {
            for (var nextColumn = column - 1; nextColumn <= column + 1; nextColumn++)
            {
                var next = nextRow * _columns + nextColumn;
                // At the grid's edge next wraps into another row, so the column and row are tested
                // rather than the index alone. The last two tests forbid cutting corners. Found
                // needs room for eight.
                if (next != cell && IsOpen(nextColumn, nextRow) && IsOpen(nextColumn, row) && IsOpen(column, nextRow))
                    found[count++] = next;
            }
        }

        return count;
    }

    private void LabelRegions()
    {
        if (!_regionsAreStale)
            return;

        _regionsAreStale = false;
        _largestRegion = NoRegion;
        Array.Fill(_regions, NoRegion);
        var largestSize = 0;
        for (var cell = 0; cell < _regions.Length; cell++)
        {
            if (_blockers[cell] > 0 || _regions[cell] != NoRegion)
                continue;

            var size = Flood(cell);
            // The label is the seed cell, not the size; among equal sizes the first one found
            // stays.
            if (size > largestSize)
                (largestSize, _largestRegion) = (size, cell);
        }
    }

    private int Flood(int seed)
    {
        Span<int> neighbours = stackalloc int[8];
        var pending = new Queue<int>([seed]);
        _regions[seed] = seed;
        var size = 0;
        while (pending.TryDequeue(out var cell))
        {
            size++;
            foreach (var next in neighbours[..Neighbours(cell, neighbours)])
            {
                if (_regions[next] != NoRegion)
                    continue;

                // Labelling on entry to the queue, not on leaving it, lets each cell in once and
                // keeps the size right.
                _regions[next] = seed;
                pending.Enqueue(next);
            }
        }

        return size;
    }

    private Vector3 NearestPoint(Vector3 point, int region)
    {
        point.Y = 0;
        if (Contains(point) && _regions[CellAt(point)] == region)
            return point;

        // Scans the whole grid. The region must have at least one cell, as MinBy throws on an
        // empty sequence of ints.
        var cells = Enumerable.Range(0, _regions.Length).Where(cell => _regions[cell] == region);
        return Centre(cells.MinBy(cell => Vector3.DistanceSquared(Centre(cell), point)));
    }

    /// <summary>A* between two cells of one region.</summary>
    private Stack<int> Search(int start, int goal)
    {
        Span<int> neighbours = stackalloc int[8];
        var best = new Dictionary<int, (float Cost, int From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<int, float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var next in neighbours[..Neighbours(cell, neighbours)])
            {
                var cost = best[cell].Cost + Vector3.Distance(Centre(cell), Centre(next));
                // The small margin keeps rounding from reopening a cell for a way that is no
                // shorter.
                if (best.TryGetValue(next, out var known) && known.Cost <= cost + 1e-4f)
                    continue;

                best[next] = (cost, cell);
                // A cell reached more cheaply is queued again; its older entry does no harm, since
                // costs are read from best.
                frontier.Enqueue(next, cost + Vector3.Distance(Centre(next), Centre(goal)));
            }
        }

        // Pushed from the goal backwards, the cells come off the stack from start to goal. An
        // unreached goal would have no entry in best, hence the need for one region.
        var cells = new Stack<int>([goal]);
        while (cells.Peek() != start)
            cells.Push(best[cells.Peek()].From);
        return cells;
    }

    private List<Vector3> Straighten(List<Vector3> points)
    {
        List<Vector3> corners = [points[0]];
        for (var i = 1; i < points.Count - 1; i++)
        {
            // A point stays only if the last corner kept has no clear line to the point after it.
            // For a, b, c, d with a to c clear but a to d blocked, b goes and c stays.
            if (!IsClear(corners[^1], points[i + 1]))
                corners.Add(points[i]);
        }

        corners.Add(points[^1]);
        return corners;
    }

    private bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie less than a quarter of a cell apart, so none skips a cell: a line two cells
        // long takes 9 steps. Adding 1 avoids dividing by zero when both points coincide.
        var steps = (int)(Vector3.Distance(from, to) / _cellSize * 4) + 1;
        var (column, row) = Coordinates(from);
        for (var step = 1; step <= steps; step++)
        {
            var (nextColumn, nextRow) = Coordinates(Vector3.Lerp(from, to, (float)step / steps));
            // Diagonal changes of cell obey the same corner rule as Neighbours, so straightening
            // cannot bring back a forbidden step.
            if (!IsOpen(nextColumn, nextRow) || !IsOpen(nextColumn, row) || !IsOpen(column, nextRow))
                return false;
            (column, row) = (nextColumn, nextRow);
        }

        return true;
    }
}
