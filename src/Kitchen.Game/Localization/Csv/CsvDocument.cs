/*
 * Reads all records into Rows at once, keeping an empty line as a row without cells.
 */
namespace Kitchen.Localization;

/// <summary>Comma-separated text, parsed whole.</summary>
public class CsvDocument
{
    public CsvDocument()
    {
    }

    public CsvDocument(byte[] bytes)
    {
        using var reader = new CsvReader(new MemoryStream(bytes), EmptyLineBehavior.NoColumns);
        var columns = new List<string>();
        // Row copies the texts into new cells, so reusing one list is harmless.
        while (reader.ReadRow(columns))
            Rows.Add(new Row(columns));
    }

    public List<Row> Rows { get; } = [];
}
