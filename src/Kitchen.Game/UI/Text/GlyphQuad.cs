namespace Kitchen.UI;

/// <summary>One glyph of a text's mesh.</summary>
/// <param name="Pen">Its place on the baseline, in the text's space.</param>
/// <param name="Size">The em in local units.</param>
/// <param name="CopyAlpha">How strongly the outline and the shadow show behind it.</param>
public readonly record struct GlyphQuad(Glyph Glyph, Vector2 Pen, float Size, CornerColors Colors, float CopyAlpha);

public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomRight, Color BottomLeft)
{
    public CornerColors(Color color)
        : this(color, color, color, color)
    {
    }
}
