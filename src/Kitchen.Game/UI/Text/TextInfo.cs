namespace Kitchen.UI;

/// <summary>One displayed character with everything that can differ from its neighbours.</summary>
public record struct TextInfo
{
    public char Character { get; set; }

    public FontStyle Style { get; set; }

    /// <summary>Null until the glyph pass, and for a character that the font lacks.</summary>
    public Glyph? GlyphInfo { get; set; }

    public ColorData? ColorData { get; set; }

    public GradientData? GradientData { get; set; }

    /// <summary>The picture that the character stands for.</summary>
    public QuadData? QuadData { get; set; }

    /// <summary>The pen on the baseline, from the origin of the block.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The em in world units.</summary>
    public float Size { get; set; }

    /// <summary>What the glyph covers; without a glyph, the pen alone.</summary>
    public readonly Rect Box => GlyphInfo is { } glyph
        ? Rect.Between(Corner(glyph, glyph.MinX, glyph.MinY), Corner(glyph, glyph.MaxX, glyph.MaxY))
        : Rect.Between(Position, Position);

    /// <summary>The right edge of the glyph or of the picture.</summary>
    public readonly float Right => QuadData is { } quad ? Position.X + quad.TopRightVert.X * Size : Box.MaxX;

    /// <summary>How far the pen moves; the last character of a text drops half the room around its ink.</summary>
    /// <param name="spacing">Extra advance in font pixels.</param>
    /// <param name="fontSize">Font pixels to the em.</param>
    public readonly float Advance(float spacing, int fontSize, bool isLast)
    {
        if (QuadData is { } quad)
            return quad.Width * Size;

        var (advance, width) = (GlyphInfo?.Advance ?? 0, GlyphInfo?.Width ?? 0);
        if (isLast)
            advance = width + (advance - width) / 2;
        return (advance + spacing) * (Size / Math.Max(fontSize, 1));
    }

    private readonly Vector2 Corner(Glyph glyph, int x, int y) => Position + new Vector2(x, y) * (Size / glyph.Size);
}
