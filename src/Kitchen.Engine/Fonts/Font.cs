using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>A family of faces that gives glyphs on request. Measuring draws nothing, so it is the same with no window.</summary>
public sealed class Font : IReadable<Font>
{
    private readonly Dictionary<(char, int, FontStyle), Glyph?> _glyphs = [];
    private readonly Dictionary<FontStyle, SKTypeface> _typefaces = [];

    /// <summary>The resource path of each style's face; a style that is left out uses the normal one.</summary>
    public Dictionary<FontStyle, string> Faces { get; init; } = [];

    /// <summary>The nominal size in pixels, at which <see cref="Ascent"/> and <see cref="LineHeight"/> are given.</summary>
    public int Size { get; init; } = 64;

    public int Ascent { get; init; }

    public int LineHeight { get; init; }

    /// <summary>Whether text may ask for other sizes and styles than the nominal one.</summary>
    public bool IsDynamic { get; init; } = true;

    /// <summary>Content either names a font's asset or spells the font out.</summary>
    public static Font Read(DataNode node)
    {
        if (node.Kind == DataKind.Scalar)
            return Assets.Load<Font>(node);

        var font = new Font();
        DataBinder.Fill(font, node);
        return font.Faces.ContainsKey(FontStyle.Normal) && font.Size > 0
            ? font
            : throw node.Error("a font needs a size and a Normal face");
    }

    /// <summary>
    /// The glyph of one UTF-16 unit, from the font's own face or, for a character that it lacks, from one of the
    /// <see cref="FallbackFaces"/>; null when none has it. A newline is an empty glyph.
    /// </summary>
    public Glyph? GetGlyph(char character, int size, FontStyle style)
    {
        if (!_glyphs.TryGetValue((character, size, style), out var glyph))
            _glyphs[(character, size, style)] = glyph = Measure(character, size, style);
        return glyph;
    }

    private Glyph? Measure(char character, int size, FontStyle style)
    {
        if (size <= 0 || char.IsSurrogate(character))
            return null;
        if (character == '\n')
            return new Glyph(size, 0, null);

        var own = Typeface(style);
        using var font = new SKFont(own, size);
        (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
        var index = font.GetGlyph(character);
        if (index == 0)
        {
            // The nearest stand-in for a face of this font is one of the same weight and slant.
            if (FallbackFaces.Current.Find(character, own.FontStyle) is not { } other)
                return null;
            font.Typeface = other;
            index = font.GetGlyph(character);
        }

        var advance = font.GetGlyphWidths([index])[0];
        return new Glyph(size, (int)MathF.Round(advance), font.GetGlyphPath(index));
    }

    private SKTypeface Typeface(FontStyle style)
    {
        if (_typefaces.TryGetValue(style, out var typeface))
            return typeface;

        var path = Faces.GetValueOrDefault(style) ?? Faces[FontStyle.Normal];
        using var data = SKData.CreateCopy(Assets.Bytes(path));
        return _typefaces[style] = SKTypeface.FromData(data) ?? throw new ContentException($"The asset '{path}' is damaged.");
    }
}
