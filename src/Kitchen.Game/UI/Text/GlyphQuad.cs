namespace Kitchen.UI;

/// <summary>One glyph of a text's mesh.</summary>
/// <param name="Pen">Its place on the baseline, in the text's space.</param>
/// <param name="Size">The em in local units.</param>
/// <param name="CopyAlphas">How strongly the outline and the shadow show behind each of its corners.</param>
public readonly record struct GlyphQuad(Glyph Glyph, Vector2 Pen, float Size, CornerColors Colors, CornerAlphas CopyAlphas);

public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomRight, Color BottomLeft)
{
    public CornerColors(Color color)
        : this(color, color, color, color)
    {
    }
}

public readonly record struct CornerAlphas(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerAlphas(float alpha)
        : this(alpha, alpha, alpha, alpha)
    {
    }
}
