using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>
/// Typefaces that draw the characters which a font of the game lacks, such as the letters of a name in another script. They
/// are the computer's own unless something else is set; a computer with none leaves such characters blank.
/// </summary>
public sealed class FallbackFaces
{
    private readonly Func<SKFontStyle, IReadOnlyList<SKTypeface>> _faces;
    private readonly Func<int, SKFontStyle, SKTypeface?>? _match;
    private readonly Dictionary<(int Weight, int Width, SKFontStyleSlant Slant), IReadOnlyList<SKTypeface>> _byStyle = [];
    private readonly Dictionary<(int Character, int Weight, int Width, SKFontStyleSlant Slant), SKTypeface?> _found = [];

    /// <summary>Looks through the given faces in order, whatever the style asked for.</summary>
    public FallbackFaces(IEnumerable<SKTypeface> faces)
    {
        var list = faces.ToList();
        _faces = _ => list;
    }

    private FallbackFaces(Func<int, SKFontStyle, SKTypeface?> match, Func<SKFontStyle, IReadOnlyList<SKTypeface>> faces) =>
        (_match, _faces) = (match, faces);

    /// <summary>Where every font looks; set it before any text is measured, since fonts keep what they found.</summary>
    public static FallbackFaces Current { get; set; } = FromSystem();

    /// <summary>A face that has the character, as near to the style as it comes; null when none has it.</summary>
    public SKTypeface? Find(int character, SKFontStyle style)
    {
        var key = (character, style.Weight, style.Width, style.Slant);
        if (!_found.TryGetValue(key, out var face))
        {
            face = _match?.Invoke(character, style) is { } matched && Has(matched, character)
                ? matched
                : FacesFor(style).FirstOrDefault(each => Has(each, character));
            _found[key] = face;
        }

        return face;
    }

    /// <summary>
    /// The computer's fonts. Where the system can say which face has a character it is asked first; otherwise every family is
    /// tried in its style nearest to the one asked for, plain sans-serif families first, since the game's own is one.
    /// </summary>
    private static FallbackFaces FromSystem()
    {
        var manager = SKFontManager.Default;
        return new FallbackFaces(
            (character, style) => manager.MatchCharacter(null, style, null, character),
            style => manager.FontFamilies
                .Distinct()
                .OrderBy(Rank)
                .ThenBy(family => family, StringComparer.Ordinal)
                .Select(family => manager.MatchFamily(family, style))
                .OfType<SKTypeface>()
                .ToList());

        static int Rank(string family) =>
            (family.Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 2)
            + (family.Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 1 : 0);
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private IReadOnlyList<SKTypeface> FacesFor(SKFontStyle style)
    {
        var key = (style.Weight, style.Width, style.Slant);
        if (!_byStyle.TryGetValue(key, out var faces))
            _byStyle[key] = faces = _faces(style);
        return faces;
    }
}
