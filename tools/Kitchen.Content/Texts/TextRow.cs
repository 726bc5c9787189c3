/*
 * Reads a CSV table lazily: nothing is opened or checked until the caller enumerates, and a bad
 * row throws after the rows above it have been handed out.
 */
using Kitchen.Localization;

namespace Kitchen.Content;

/// <summary>One key with its texts, and where it is written.</summary>
public sealed record TextRow(string Key, Dictionary<LanguageId, string> Texts, string File, int Line)
{
    /// <summary>Reads a table: a header of two free cells and the languages, then rows of note, key and texts.</summary>
    public static IEnumerable<TextRow> ReadTable(SourceFile source)
    {
        using var reader = new CsvReader(System.IO.File.OpenRead(source.FullPath), EmptyLineBehavior.Ignore);
        var cells = new List<string>();
        reader.ReadRow(cells);
        var columns = cells.Count;
        // ToList takes the names out of cells before the next ReadRow refills that same list.
        var languages = cells.Skip(LocalizationDocument.FirstLanguageColumn)
            .Select(name => Enum.TryParse<LanguageId>(name, ignoreCase: true, out var id)
                ? id
                : throw Fault($"'{name}' is no language"))
            .ToList();
        if (!languages.Contains(LanguageId.English) || languages.Distinct().Count() < languages.Count)
            throw Fault("the header must name English, and no language twice");

        while (reader.ReadRow(cells))
        {
            if (cells.Count != columns)
                throw Fault($"the row has {cells.Count} cells and the header {columns}; a text with a comma goes in quotes");
            // Pairs by position: under a header of English and German, the cells Soup and Suppe
            // give English Soup and German Suppe. The count check above keeps Zip from silently
            // dropping the surplus of a longer side.
            var texts = languages.Zip(cells.Skip(LocalizationDocument.FirstLanguageColumn)).ToDictionary();
            yield return new TextRow(cells[LocalizationDocument.KeyColumn], texts, source.Path, reader.LinesRead);
        }

        ContentException Fault(string problem) => new(problem, source.Path, reader.LinesRead);
    }
}
