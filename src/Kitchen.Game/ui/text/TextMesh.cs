/*
 * Turns placed glyphs into vertices that a Painter draws one atlas page at a time. Add collects
 * the quads, Prepare builds two parallel vertex lists from them for a given scale, and the draw
 * methods walk the same page runs over either list. Drawing uses whatever the last Prepare built,
 * so Prepare comes after the glyphs are set and before any draw.
 */
using System.Runtime.InteropServices;

namespace Kitchen.UI;

/// <summary>The glyphs of a text as triangles, made from the glyph pictures that suit the size it has on the screen.</summary>
internal sealed class TextMesh
{
    /// <summary>
    /// Shared by all meshes and only ever grown, since the pattern depends on nothing but the
    /// quad's number: 0, 1, 2, 0, 2, 3, then 4, 5, 6, 4, 6, 7.
    /// </summary>
    private static readonly List<int> Indices = [];

    private readonly List<GlyphQuad> _glyphs = [];
    private readonly List<MeshVertex> _face = [];
    private readonly List<MeshVertex> _copy = [];

    /// <summary>Stretches of vertices that share an atlas page.</summary>
    private readonly List<(Texture Page, int Start, int End)> _runs = [];

    /// <summary>
    /// NaN equals nothing, not even itself, so the first Prepare after construction or Clear gets
    /// past the equality test and builds.
    /// </summary>
    private float _preparedFor = float.NaN;

    public IReadOnlyList<GlyphQuad> Glyphs => _glyphs;

    public void Clear()
    {
        _glyphs.Clear();
        _preparedFor = float.NaN;
    }

    public void Add(in GlyphQuad glyph) => _glyphs.Add(glyph);

    /// <summary>Makes the triangles for so many real pixels to a local unit, unless they are there already.</summary>
    public void Prepare(float pixelsPerUnit)
    {
        if (pixelsPerUnit == _preparedFor)
            return;

        _preparedFor = pixelsPerUnit;
        _face.Clear();
        _copy.Clear();
        _runs.Clear();
        foreach (var glyph in _glyphs)
        {
            // A negative size picks its picture by magnitude, while AddCorner keeps the sign. A
            // glyph without a picture adds no vertices.
            if (glyph.Glyph.Picture(MathF.Abs(glyph.Size) * pixelsPerUnit) is { } picture)
                AddPicture(glyph, picture);
        }

        // Six indices serve four vertices, so 12 existing indices cover 8 vertices and the loop
        // goes on from vertex 8.
        for (var first = Indices.Count / 6 * 4; first < _face.Count; first += 4)
            Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public void DrawFace(Painter painter, bool additive) => Draw(painter, _face, Color.White, additive);

    /// <summary>Draws the glyphs once more, displaced and in one colour.</summary>
    public void DrawCopy(Painter painter, Vector2 offset, Color color, bool additive)
    {
        var transform = painter.Transform;
        painter.Transform = Matrix3x2.CreateTranslation(offset) * transform;
        Draw(painter, _copy, color, additive);
        painter.Transform = transform;
    }

    private void AddPicture(GlyphQuad glyph, Sprite picture)
    {
        var start = _face.Count;
        AddCorner(new Vector2(0, 1), glyph.Colors.TopLeft);
        AddCorner(new Vector2(1, 1), glyph.Colors.TopRight);
        AddCorner(new Vector2(1, 0), glyph.Colors.BottomRight);
        AddCorner(new Vector2(0, 0), glyph.Colors.BottomLeft);
        // Only the last run may grow, which keeps the drawing order: pages A, A, B, A give the
        // runs 0 to 8, 8 to 12 and 12 to 16.
        if (_runs is [.., var last] && last.Page == picture.Texture)
            _runs[^1] = last with { End = _face.Count };
        else
            _runs.Add((picture.Texture, start, _face.Count));

        void AddCorner(Vector2 corner, Color color)
        {
            var vertex = new MeshVertex(glyph.Pen + picture.Rect.At(corner) * glyph.Size, picture.UvAt(corner), color);
            _face.Add(vertex);
            _copy.Add(vertex with { Color = Color.White.WithAlpha(glyph.CopyAlpha) });
        }
    }

    private void Draw(Painter painter, List<MeshVertex> vertices, Color tint, bool additive)
    {
        foreach (var (page, start, end) in _runs)
        {
            // The vertices are sliced from the run's start, so indices counted from zero fit any
            // run; 8 vertices take the first 12.
            var indices = CollectionsMarshal.AsSpan(Indices)[..((end - start) / 4 * 6)];
            painter.Triangles(page, CollectionsMarshal.AsSpan(vertices)[start..end], indices, tint, additive);
        }
    }
}
