using System.Xml.Linq;

namespace Kitchen.Content;

/// <summary>All the sheets of the project, and what an id means in each of them.</summary>
internal sealed class ArtLibrary(IReadOnlyList<ArtSheet> sheets)
{
    private readonly Dictionary<string, ArtSheet> _byName = sheets.ToDictionary(sheet => sheet.Source.Name);
    private readonly ILookup<string?, XElement> _symbols =
        sheets.SelectMany(sheet => sheet.Symbols).ToLookup(symbol => symbol.Attribute("id")?.Value);

    /// <summary>The sheet whose definitions every other may use.</summary>
    public ArtSheet? Common { get; } = sheets.FirstOrDefault(sheet => sheet.Source.Name == "defs");

    /// <summary>
    /// Looks in the sheet of the user, then in its folder's definitions and the common ones, then among the symbols of all.
    /// </summary>
    public XElement Resolve(XElement user, string id) =>
        ArtSheet.Of(user).Find(id)
        ?? DefinitionsBeside(ArtSheet.Of(user))?.Find(id)
        ?? Common?.Find(id)
        ?? _symbols[id].FirstOrDefault()
        ?? throw ArtSheet.Fault(user, $"nothing has the id '{id}'");

    private ArtSheet? DefinitionsBeside(ArtSheet sheet) =>
        _byName.GetValueOrDefault(sheet.Source.Name[..(sheet.Source.Name.LastIndexOf('/') + 1)] + "defs");
}
