/*
 * Turns each symbol of the SVG sheets into a family of sprites: the plain one, its named variants,
 * and a suffixed form of each of these. Run parses every sheet before extracting any symbol,
 * because a symbol may use definitions from other sheets through the library. Describe builds the
 * plain sprite from the symbol's settings, and Derive makes each variant from a finished sprite.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>Reads the sheets under <c>art/</c> and adds their symbols and variants to the build's sprites.</summary>
public sealed class ArtStep : IContentStep
{
    /// <summary>
    /// Any other data- attribute on a symbol or on an element around it is a fault, so a new
    /// setting must be listed here as well as read.
    /// </summary>
    private static readonly string[] _settings = ["data-atlas", "data-density", "data-ppu", "data-slice", "data-variants"];

    public void Run(ContentBuild build)
    {
        var sheets = build.Convert(build.Sources("art", ".svg"), source => new ArtSheet(source));
        var library = new ArtLibrary(sheets);
        var symbols = sheets.SelectMany(sheet => sheet.Symbols).ToList();
        foreach (var sprite in build.Convert(symbols, symbol => SpritesOf(library, symbol)).SelectMany(family => family))
            build.Try(() => build.Sprites.Add(sprite));
    }

    private static List<SpriteSource> SpritesOf(ArtLibrary library, XElement symbol)
    {
        // Nearest first: a symbol's own setting holds over that of a group around it.
        var settings = symbol.AncestorsAndSelf().Attributes()
            .Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal))
            .ToLookup(attribute => attribute.Name.LocalName);
        if (settings.FirstOrDefault(setting => !_settings.Contains(setting.Key)) is { } unknown)
            throw ArtSheet.Fault(unknown.First(), $"'{unknown.Key}' is none of {string.Join(", ", _settings)}");

        // Unlike the other settings, where the nearest wins, the variants of all levels are
        // joined.
        var variants = settings["data-variants"].SelectMany(attribute => ArtSheet.Read(attribute, ArtVariant.ParseAll)).ToList();
        var plain = Describe(symbol, settings, SymbolExtractor.Extract(library, symbol));
        List<SpriteSource> named = [plain, .. from variant in variants where !variant.IsSuffix select Derive(plain, variant)];
        // Suffixes apply to the plain sprite and to each named variant, but not to one another:
        // two named variants and one suffix give 3 + 3 = 6 sprites.
        return [.. named, .. from sprite in named from variant in variants where variant.IsSuffix select Derive(sprite, variant)];
    }

    private static SpriteSource Describe(XElement symbol, ILookup<string, XAttribute> settings, string svg)
    {
        var source = ArtSheet.Of(symbol).Source;
        var box = ArtSheet.ViewBox(symbol);
        // Without the setting this is the zero vector, which always passes the check below.
        var slice = settings["data-slice"].Select(ArtSheet.FourNumbers).FirstOrDefault();
        // Opposite rims share one side of the box: rims of 10 and 10 do not fit a width of 16,
        // while 8 and 8 just do.
        if (slice.X + slice.Z > box.Width || slice.Y + slice.W > box.Height)
            throw ArtSheet.Fault(symbol, "the rims of data-slice are larger than the viewBox");

        // Without data-atlas the atlas is the first part of the sheet's name, so "ui/icons" goes
        // to "ui".
        return new SpriteSource
        {
            Name = symbol.Attribute("id")?.Value ?? throw ArtSheet.Fault(symbol, "a symbol needs an id, the name of its sprite"),
            Atlas = settings["data-atlas"].FirstOrDefault()?.Value ?? source.Name.Split('/')[0],
            File = source.Path,
            Line = ArtSheet.LineOf(symbol),
            Box = box,
            Key = svg,
            Draw = Drawing(svg, box),
            Slice = slice,
            Density = settings["data-density"].Select(Positive).FirstOrDefault(SpriteSource.DefaultDensity),
            PixelsPerUnit = settings["data-ppu"].Select(Positive).FirstOrDefault(SpriteSource.DefaultPixelsPerUnit),
        };
    }

    private static SpriteSource Derive(SpriteSource sprite, ArtVariant variant)
    {
        // The key of a hand-drawn sprite is its SVG text.
        var svg = variant.Repaint(sprite.Key);
        // Box, slice and density carry over from the sprite. Draw is made anew because the old one
        // holds the old SVG text, and the new effects come after those the sprite already has.
        return sprite with
        {
            Name = variant.Rename(sprite),
            Key = svg,
            Draw = Drawing(svg, sprite.Box),
            Effects = [.. sprite.Effects, .. variant.Effects],
        };
    }

    /// <summary>
    /// Nothing is drawn here; the SVG is held until the sprite's Draw is called.
    /// </summary>
    private static Action<SKCanvas> Drawing(string svg, SKRect box) => canvas => SvgDrawing.Draw(canvas, svg, box.Location);

    /// <summary>
    /// Zero is refused as well as negative numbers; a missing setting never gets here and takes the
    /// default instead.
    /// </summary>
    private static float Positive(XAttribute setting) =>
        ArtSheet.Number(setting) is > 0 and var number
            ? number
            : throw ArtSheet.Fault(setting, $"{setting.Name} must be above 0");
}
