using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>A character of a font at one size. Its measures are whole pixels from the pen on the baseline, y up.</summary>
public sealed class Glyph
{
    /// <summary>A glyph grows in steps of this many ems, and by no more than a quarter of one.</summary>
    private const float GrowthStep = 0.01f;
    private const int MaxGrowthSteps = 25;

    /// <summary>
    /// Pixels to the em of the copies a glyph can have: close enough that none is shrunk so far that it shimmers.
    /// </summary>
    private static readonly int[] CopySizes = [12, 17, 24, 34, 48, 68, 96, 136, 192, 272];

    private readonly SKPath? _shape;
    private readonly Dictionary<(int Copy, int Growth), Sprite> _pictures = [];

    internal Glyph(int size, int advance, SKPath? shape)
    {
        Size = size;
        Advance = advance;
        if (shape is not { IsEmpty: false })
            return;

        _shape = shape;
        var box = SKRectI.Round(shape.TightBounds);
        (MinX, MaxX, MinY, MaxY) = (box.Left, box.Right, -box.Bottom, -box.Top);
    }

    /// <summary>The pixel size at which the glyph was asked for.</summary>
    public int Size { get; }

    public int Advance { get; }

    public int MinX { get; }

    public int MaxX { get; }

    public int MinY { get; }

    public int MaxY { get; }

    public int Width => MaxX - MinX;

    /// <summary>
    /// The white picture that is crisp where an em covers this many real pixels, in ems around the pen; null for a blank.
    /// Each copy is drawn into the atlas when it is first asked for.
    /// </summary>
    /// <param name="growth">Ems added all around the shape, with round corners: the picture of its outline.</param>
    public Sprite? Picture(float pixelsPerEm, float growth = 0)
    {
        if (_shape is null)
            return null;

        var copy = 0;
        while (copy < CopySizes.Length - 1 && CopySizes[copy] < pixelsPerEm)
            copy++;
        var steps = Math.Clamp((int)MathF.Round(growth / GrowthStep), 0, MaxGrowthSteps);
        if (!_pictures.TryGetValue((copy, steps), out var picture))
            _pictures[(copy, steps)] = picture = GlyphAtlas.Add(_shape, Size, CopySizes[copy], steps * GrowthStep);
        return picture;
    }
}
