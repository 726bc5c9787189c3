namespace Kitchen.Engine;

/// <summary>
/// One large texture on which the smaller ones lie side by side while they are in use, so that food, sparks, people and
/// letters share a batch however they overlap. It only says what lies where: the host copies the pixels.
/// </summary>
public sealed class Collage : Texture
{
    private const int LongestPieceSide = 1280;

    private readonly List<Piece> _pieces = [];
    private readonly HashSet<Texture> _refused = [];
    private readonly List<float> _tops = [];
    private readonly List<float> _lefts = [];
    private int _frame;

    // Room for the level page or the restaurant with a popup over it, at the canvas's own size.
    private Collage()
        : base(4032, 2688)
    {
    }

    public static Collage Shared { get; } = new();

    public IReadOnlyList<Piece> Pieces => _pieces;

    public Piece? PieceAt(Vector2 uv) => _pieces.Find(piece => piece.Uv.Contains(uv));

    /// <summary>
    /// A texture that found no room keeps being drawn by itself until a piece goes undrawn, since only then can room come
    /// free.
    /// </summary>
    internal void BeginFrame()
    {
        foreach (var piece in _pieces)
        {
            if (piece.LastDrawn == _frame - 1)
            {
                _refused.Clear();
                break;
            }
        }

        _frame++;
    }

    /// <summary>Where a texture lies for this frame; null when it has to be drawn by itself.</summary>
    internal Piece? Use(Texture texture)
    {
        if (texture.OnCollage is null && texture.HasMargin && Math.Max(texture.Width, texture.Height) <= LongestPieceSide)
            TryAdd(texture);

        texture.OnCollage?.LastDrawn = _frame;
        return texture.OnCollage;
    }

    private void TryAdd(Texture texture)
    {
        if (_refused.Contains(texture))
            return;

        if (FindRoom(texture.Size) is not { } area)
        {
            _refused.Add(texture);
            return;
        }

        for (var i = _pieces.Count - 1; i >= 0; i--)
        {
            if (!_pieces[i].Area.Overlaps(area))
                continue;
            _pieces[i].Source.OnCollage = null;
            _pieces.RemoveAt(i);
        }

        _pieces.Add(texture.OnCollage = new Piece(texture, area, Size));
        _refused.Clear();
    }

    /// <summary>The highest free place, or else the one whose pieces have been unused longest; never one on the screen.</summary>
    private Rect? FindRoom(Vector2 size)
    {
        var (best, bestUse) = (default(Rect), int.MaxValue);
        foreach (var top in Edges(_tops, piece => piece.Area.MaxY))
        {
            foreach (var left in Edges(_lefts, piece => piece.Area.MaxX))
            {
                if (left + size.X > Width || top + size.Y > Height)
                    continue;

                var place = new Rect(left, top, size.X, size.Y);
                var use = LastUseOf(place);
                if (use == int.MinValue)
                    return place;
                if (use < bestUse)
                    (best, bestUse) = (place, use);
            }
        }

        return bestUse < _frame - 1 ? best : null;
    }

    /// <summary>Zero and where each piece ends along one axis, in order, in a list that is kept for the purpose.</summary>
    private List<float> Edges(List<float> edges, Func<Piece, float> end)
    {
        edges.Clear();
        edges.Add(0);
        foreach (var piece in _pieces)
            edges.Add(end(piece));
        edges.Sort();
        return edges;
    }

    private int LastUseOf(Rect area)
    {
        var last = int.MinValue;
        foreach (var piece in _pieces)
        {
            if (piece.Area.Overlaps(area))
                last = Math.Max(last, piece.LastDrawn);
        }

        return last;
    }

    /// <summary>A texture and the texels of the collage that it lies on, counted from the top left.</summary>
    public sealed class Piece(Texture source, Rect area, Vector2 collageSize)
    {
        public Texture Source { get; } = source;

        public Rect Area { get; } = area;

        /// <summary>The same place in fractions of the collage.</summary>
        public Rect Uv { get; } = Rect.Between(area.Min / collageSize, area.Max / collageSize);

        /// <summary>For the host: the version of the source that it last copied here.</summary>
        public int? CopiedVersion { get; set; }

        internal int LastDrawn { get; set; }
    }
}
