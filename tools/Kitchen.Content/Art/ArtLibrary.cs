using System.Xml.Linq;

namespace Kitchen.Content;

/// <summary>All the sheets of the project, and what an id means in each of them.</summary>
internal sealed class ArtLibrary(IReadOnlyList<ArtSheet> sheets)
{
    private readonly ILookup<string?, XElement> _symbols =
        sheets.SelectMany(sheet => sheet.Symbols).ToLookup(symbol => symbol.Attribute("id")?.Value);

    /// <summary>The sheet whose definitions every other may use.</summary>
    public ArtSheet? Common { get; } = sheets.FirstOrDefault(sheet => sheet.Source.Name == "defs");

    /// <summary>Looks in the sheet of the user, then in the common one, then among the symbols of all.</summary>
    public XElement Resolve(XElement user, string id) =>
        ArtSheet.Of(user).Find(id)
        ?? Common?.Find(id)
        ?? _symbols[id].FirstOrDefault()
        ?? throw ArtSheet.Fault(user, $"nothing has the id '{id}'");
}
