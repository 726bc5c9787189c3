/*
 * Parses one SVG source into a tree, indexes its ids and lists its symbols, and offers readers for
 * attributes whose faults name the file and line. The constructor first ties the sheet to its
 * root, then expands the data-each patterns and only then indexes ids, so the copies are indexed
 * and the patterns are not. The static helpers find their sheet through the root's annotation and
 * so need elements that are still in a sheet's document.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>An SVG file of sprites, each a <c>symbol</c>, and of the shapes and paints they share.</summary>
internal sealed class ArtSheet
{
    private readonly Dictionary<string, XElement> _byId = [];

    public ArtSheet(SourceFile source)
    {
        Source = source;
        Root = Parse(source);
        // Fault finds the sheet through this annotation, so it must be there before the first
        // check that can fail.
        Root.AddAnnotation(this);
        // The list is taken first because Expand replaces elements of the tree being walked.
        foreach (var pattern in Root.Descendants().Where(IsSymbol).ToList())
            Expand(pattern);
        foreach (var element in Root.Descendants())
        {
            // A pattern whose id lacks {each} also ends here, as its second copy repeats the id of
            // the first.
            if (element.Attribute("id")?.Value is { } id && !_byId.TryAdd(id, element))
                throw Fault(element, $"the id '{id}' is already used on line {LineOf(_byId[id])}");
        }

        Symbols = [.. Root.Descendants().Where(IsSymbol)];
        var styles = Root.Descendants().Where(element => element.Name.LocalName == "style");
        Styles = string.Concat(styles.Select(style => style.Value));
    }

    public SourceFile Source { get; }

    public XElement Root { get; }

    public IReadOnlyList<XElement> Symbols { get; }

    /// <summary>The text of the sheet's style elements.</summary>
    public string Styles { get; }

    public XElement? Find(string id) => _byId.GetValueOrDefault(id);

    public static ArtSheet Of(XElement element) => element.Document!.Root!.Annotation<ArtSheet>()!;

    public static bool IsSymbol(XElement element) => element.Name.LocalName == "symbol";

    /// <summary>
    /// Parsed nodes know their line, but copies made by Expand do not. A part of a copy climbs to
    /// the copy's root, whose annotation leads to the parsed pattern.
    /// </summary>
    public static int LineOf(XObject part) => part is IXmlLineInfo { LineNumber: > 0 } info
        ? info.LineNumber
        : LineOf(part.Annotation<XElement>() ?? part.Parent!);

    /// <summary>
    /// An attribute is no element, so its sheet is found through its parent, while the line is
    /// still its own where it has one.
    /// </summary>
    public static ContentException Fault(XObject part, string message) =>
        new(message, Of(part as XElement ?? part.Parent!).Source.Path, LineOf(part));

    /// <summary>Reads an attribute, blaming its line for a <see cref="FormatException"/>.</summary>
    public static T Read<T>(XAttribute attribute, Func<string, T> parse)
    {
        try
        {
            return parse(attribute.Value);
        }
        catch (FormatException error)
        {
            throw Fault(attribute, $"{attribute.Name}: {error.Message}");
        }
    }

    public static float Number(XAttribute attribute) => Read(attribute, ArtEffect.Number);

    public static Vector4 FourNumbers(XAttribute attribute) => Read(attribute, text =>
        text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is { Length: 4 } words
            ? new Vector4([.. words.Select(ArtEffect.Number)])
            : throw new FormatException("four numbers are needed"));

    public static SKRect ViewBox(XElement symbol)
    {
        // The four numbers are left, top, width and height, so Z and W are the sizes that must be
        // above 0.
        var box = FourNumbers(symbol.Attribute("viewBox") ?? throw Fault(symbol, "a symbol needs a viewBox"));
        return box is { Z: > 0, W: > 0 }
            ? SKRect.Create(box.X, box.Y, box.Z, box.W)
            : throw Fault(symbol, "the viewBox is empty");
    }

    /// <summary>
    /// Replaces a symbol with one copy for each word of its <c>data-each</c>; faults in a copy point at the symbol.
    /// </summary>
    private static void Expand(XElement pattern)
    {
        if (pattern.Attribute("data-each") is not { } words)
            return;

        // Removed before copying, so that no copy carries it; ArtStep would refuse it as an
        // unknown setting.
        words.Remove();
        pattern.ReplaceWith(words.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word =>
        {
            var copy = new XElement(pattern);
            copy.AddAnnotation(pattern);
            // Replaces in attributes, including those of nested elements, but not in text. With
            // data-each="red blue", the id "star-{each}" gives star-red and star-blue.
            foreach (var attribute in copy.DescendantsAndSelf().Attributes())
                attribute.Value = attribute.Value.Replace("{each}", word, StringComparison.Ordinal);
            return copy;
        }));
    }

    private static XElement Parse(SourceFile source)
    {
        try
        {
            // LineOf depends on the line info kept here.
            return XDocument.Parse(source.ReadText(), LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(error.Message, source.Path, error.LineNumber);
        }
    }
}
