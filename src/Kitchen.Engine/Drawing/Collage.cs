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
    private int _frame;

    // Room for the level page or the restaurant with a popup over it, at the canvas's own size.
    private Collage()
        : base(4032, 2688)
    {
    }

    public static Collage Shared { get; } = new();

    public IReadOnlyList<Piece> Pieces => _pieces;

    public Piece? PieceAt(Vector2 uv) => _pieces.Find(piece => piece.Uv.Contains(uv));

    internal void BeginFrame()
    {
        _frame++;
        _refused.Clear();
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
    }

    /// <summary>The highest free place, or else the one whose pieces have been unused longest; never one on the screen.</summary>
    private Rect? FindRoom(Vector2 size)
    {
        var places =
            from top in _pieces.Select(piece => piece.Area.MaxY).Append(0).Order()
            from left in _pieces.Select(piece => piece.Area.MaxX).Append(0).Order()
            where left + size.X <= Width && top + size.Y <= Height
            select new Rect(left, top, size.X, size.Y);
        var best = places.MinBy(LastUseOf);
        return LastUseOf(best) < _frame - 1 ? best : null;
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
