using System.Runtime.InteropServices;

namespace Kitchen.UI;

/// <summary>The glyphs of a text as triangles, made from the glyph pictures that suit the size it has on the screen.</summary>
internal sealed class TextMesh
{
    private static readonly List<int> Indices = [];

    private readonly List<MeshVertex> _vertices = [];

    /// <summary>Stretches of vertices that share an atlas page.</summary>
    private readonly List<(Texture Page, int Start, int End)> _runs = [];

    private (float PixelsPerUnit, float Growth, Color? Copy)? _preparedFor;

    public void Invalidate() => _preparedFor = null;

    /// <summary>Makes the triangles, unless they are there already.</summary>
    /// <param name="pixelsPerUnit">Real pixels to a local unit.</param>
    /// <param name="growth">Local units added all around each glyph.</param>
    /// <param name="copy">The colour of an outline or a shadow, which fades corner by corner; none for the glyphs.</param>
    public void Prepare(List<GlyphQuad> glyphs, float pixelsPerUnit, float growth, Color? copy = null)
    {
        if (_preparedFor == (pixelsPerUnit, growth, copy))
            return;

        _preparedFor = (pixelsPerUnit, growth, copy);
        _vertices.Clear();
        _runs.Clear();
        foreach (var glyph in glyphs)
        {
            var em = MathF.Abs(glyph.Size);
            if (glyph.Glyph.Picture(em * pixelsPerUnit, growth / em) is { } picture)
                Add(glyph, picture, copy);
        }

        for (var first = Indices.Count / 6 * 4; first < _vertices.Count; first += 4)
            Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void Draw(Painter painter, Vector2 offset, Color tint, bool additive)
    {
        var transform = painter.Transform;
        painter.Transform = Matrix3x2.CreateTranslation(offset) * transform;
        foreach (var (page, start, end) in _runs)
        {
            var indices = CollectionsMarshal.AsSpan(Indices)[..((end - start) / 4 * 6)];
            painter.Triangles(page, CollectionsMarshal.AsSpan(_vertices)[start..end], indices, tint, additive);
        }

        painter.Transform = transform;
    }

    private void Add(GlyphQuad glyph, Sprite picture, Color? copy)
    {
        var start = _vertices.Count;
        var colors = copy is { } color ? CopyColors(color, glyph.CopyAlphas) : glyph.Colors;
        AddCorner(new Vector2(0, 1), colors.TopLeft);
        AddCorner(new Vector2(1, 1), colors.TopRight);
        AddCorner(new Vector2(1, 0), colors.BottomRight);
        AddCorner(new Vector2(0, 0), colors.BottomLeft);
        if (_runs is [.., var last] && last.Page == picture.Texture)
            _runs[^1] = last with { End = _vertices.Count };
        else
            _runs.Add((picture.Texture, start, _vertices.Count));

        void AddCorner(Vector2 corner, Color color) =>
            _vertices.Add(new MeshVertex(glyph.Pen + picture.Rect.At(corner) * glyph.Size, picture.UvAt(corner), color));
    }

    private static CornerColors CopyColors(Color copy, CornerAlphas alphas) => new(
        Text.CopyColor(copy, alphas.TopLeft),
        Text.CopyColor(copy, alphas.TopRight),
        Text.CopyColor(copy, alphas.BottomRight),
        Text.CopyColor(copy, alphas.BottomLeft));
}
