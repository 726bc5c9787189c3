using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kitchen.Content;

/// <summary>
/// Lifts one symbol out of its sheet as an SVG document of its own, holding just what the symbol refers to. The text therefore
/// changes exactly when the sprite's picture may, which makes it the sprite's cache key.
/// </summary>
internal sealed partial class SymbolExtractor
{
    private static readonly XNamespace _svg = "http://www.w3.org/2000/svg";
    private static readonly string[] _notInherited = ["id", "viewBox", "x", "y", "width", "height", "transform", "version"];

    private readonly ArtLibrary _library;
    private readonly XElement _definitions = new(_svg + "defs");
    private readonly Dictionary<XElement, string> _ids = [];
    private readonly HashSet<XElement> _unfinished = [];
    private readonly List<ArtSheet> _styledBy = [];

    private SymbolExtractor(ArtLibrary library) => _library = library;

    /// <summary>The document, whose top left corner is that of the symbol's viewBox.</summary>
    public static string Extract(ArtLibrary library, XElement symbol)
    {
        var extractor = new SymbolExtractor(library);
        if (library.Common is { } common)
            extractor.AddStyles(common);

        var id = extractor.Define(symbol);
        var box = ArtSheet.ViewBox(symbol);

        // The renderer rounds a document's size, and would scale the drawing to suit.
        var (width, height) = (MathF.Ceiling(box.Width), MathF.Ceiling(box.Height));
        var document = new XElement(
            _svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", $"{box.Left} {box.Top} {width} {height}"),
            new XAttribute("font-family", "Open Sans"),
            extractor._definitions,
            new XElement(_svg + "use", new XAttribute("href", $"#{id}")));
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Copies an element into the definitions, once, under an id that no other sheet can clash with.</summary>
    private string Define(XElement element)
    {
        if (_unfinished.Contains(element))
            throw ArtSheet.Fault(element, $"'{element.Attribute("id")?.Value}' uses itself");
        if (_ids.TryGetValue(element, out var id))
            return id;

        _ids[element] = id = $"n{_ids.Count}";
        _unfinished.Add(element);
        AddStyles(ArtSheet.Of(element));
        var copy = ArtSheet.IsSymbol(element) ? CopySymbol(element) : Copy(element);
        copy.SetAttributeValue("id", id);
        _definitions.Add(copy);
        _unfinished.Remove(element);
        return id;
    }

    private void AddStyles(ArtSheet sheet)
    {
        if (sheet.Styles.Length == 0 || _styledBy.Contains(sheet))
            return;

        _styledBy.Add(sheet);
        var rules = ClassSelector().Replace(sheet.Styles, selector => selector.Value + ScopeOf(sheet));
        _definitions.Add(new XElement(_svg + "style", Relink(rules, sheet.Root)));
    }

    /// <summary>Appended to a sheet's class names, so that its rules do not reach art borrowed from another sheet.</summary>
    private string ScopeOf(ArtSheet sheet) => sheet == _library.Common ? "" : $"-in{_styledBy.IndexOf(sheet)}";

    /// <summary>A symbol becomes a group, so that its pivot lands where it is used, inside the groups it stood in.</summary>
    private XElement CopySymbol(XElement symbol)
    {
        IEnumerable<XNode> content = [.. CopyChildren(symbol)];
        foreach (var holder in symbol.AncestorsAndSelf())
        {
            var inherited = holder.Attributes().Where(attribute => !_notInherited.Contains(attribute.Name.LocalName));
            content = [new XElement(_svg + "g", CopyAttributes(inherited), content)];
        }

        return (XElement)content.Single();
    }

    private XElement Copy(XElement element)
    {
        var copy = new XElement(_svg + element.Name.LocalName, CopyAttributes(element.Attributes()), CopyChildren(element));
        if (element.Name.LocalName == "use" && element.Attribute("width") is { } width)
            FitSymbol(element, copy, ArtSheet.Number(width));
        return copy;
    }

    /// <summary>A use with a size centres the symbol's viewBox in its rectangle, as SVG has it.</summary>
    private void FitSymbol(XElement use, XElement copy, float width)
    {
        var link = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")
            ?? throw ArtSheet.Fault(use, "a use needs an href");
        var target = _library.Resolve(use, link.Value[1..]);
        if (!ArtSheet.IsSymbol(target))
            return;

        var box = ArtSheet.ViewBox(target);
        var height = NumberOr("height", width * box.Height / box.Width);
        var scale = Math.Min(width / box.Width, height / box.Height);
        var x = NumberOr("x", 0) + width / 2 - box.MidX * scale;
        var y = NumberOr("y", 0) + height / 2 - box.MidY * scale;
        copy.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} translate({x} {y}) scale({scale})".Trim());
        copy.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "width" or "height").Remove();

        float NumberOr(string name, float absent) => use.Attribute(name) is { } given ? ArtSheet.Number(given) : absent;
    }

    private IEnumerable<XNode> CopyChildren(XElement element)
    {
        foreach (var child in element.Nodes())
        {
            if (child is XElement { Name.LocalName: not ("symbol" or "style" or "defs") } inner)
                yield return Copy(inner);
            else if (child is XText text)
                yield return new XText(text.Value);
        }
    }

    private IEnumerable<XAttribute> CopyAttributes(IEnumerable<XAttribute> attributes) =>
        from attribute in attributes
        let name = attribute.Name.LocalName
        where !attribute.IsNamespaceDeclaration && name != "id" && !name.StartsWith("data-", StringComparison.Ordinal)
        select new XAttribute(name, name switch
        {
            "href" => Link(attribute),
            "class" => Classes(attribute),
            _ => Relink(attribute.Value, attribute.Parent!),
        });

    private string Classes(XAttribute classes)
    {
        var scope = ScopeOf(ArtSheet.Of(classes.Parent!));
        var names = classes.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', names.Select(name => $"{name} {name}{scope}"));
    }

    private string Link(XAttribute link) => link.Value.StartsWith('#')
        ? $"#{Define(_library.Resolve(link.Parent!, link.Value[1..]))}"
        : throw ArtSheet.Fault(link, $"'{link.Value}' should be '#id': symbols of other sheets need no file name");

    private string Relink(string text, XElement owner) =>
        PaintReference().Replace(text, match => $"url(#{Define(_library.Resolve(owner, match.Groups[1].Value))})");

    [GeneratedRegex(@"\.[A-Za-z_][\w-]*(?=[^{}]*\{)")]
    private static partial Regex ClassSelector();

    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)['"]?\s*\)""")]
    private static partial Regex PaintReference();
}
