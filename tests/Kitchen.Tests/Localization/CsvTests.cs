/*
 * Checks the CSV reader record by record, and then the errors that the localization table raises
 * when its content is inconsistent.
 */
using System.Text;
using Kitchen.Localization;

namespace Kitchen.Tests.Localization;

public sealed class CsvTests
{
    /// <summary>
    /// Each record is shown in brackets with bars between cells, and one without cells as "()". A
    /// quote opens a quoted cell only as its first character, so a space before it makes it plain
    /// text. Inside quotes, line breaks become \n and an empty line does not end the record.
    /// </summary>
    [Theory]
    [InlineData("a,b,c\nd,\n,", "[a|b|c][d|][|]")]
    [InlineData("\uFEFFa\r\nb\rc\n", "[a][b][c]")]
    [InlineData("'x,y',z", "[x,y|z]")]
    [InlineData("'a''b','',''''", "[a'b||']")]
    [InlineData("'a\r\n\r\nb',c", "[a\n\nb|c]")]
    [InlineData("'ab'cd ,e", "[abcd |e]")]
    [InlineData("a'b, 'c'", "[a'b| 'c']")]
    [InlineData("a,'open", "[a|open]")]
    [InlineData("a\n\nb", "[a]()[b]")]
    [InlineData("a\n\nb", "[a][][b]", EmptyLineBehavior.EmptyColumn)]
    [InlineData("a\n\nb", "[a][b]", EmptyLineBehavior.Ignore)]
    [InlineData("a\n\nb", "[a]", EmptyLineBehavior.EndOfFile)]
    public void SplitsRecordsAndCells(string text, string expected, EmptyLineBehavior emptyLines = EmptyLineBehavior.NoColumns)
    {
        // An apostrophe stands for the double quote, to keep the cases readable.
        using var reader = new CsvReader(new MemoryStream(Encoding.UTF8.GetBytes(text.Replace('\'', '"'))), emptyLines);
        // One list serves all rows, since ReadRow replaces its content each time.
        var (cells, read) = (new List<string>(), "");

        while (reader.ReadRow(cells))
            read += cells.Count == 0 ? "()" : $"[{string.Join('|', cells)}]";

        Assert.Equal(expected, read.Replace('"', '\''));
    }

    /// <summary>
    /// In order: an unknown language, a repeated key, a language repeated in other letter case, a
    /// cell beyond the header's columns, and an empty line between rows.
    /// </summary>
    [Theory]
    [InlineData(",,Klingon\n,a,b", typeof(FormatException))]
    [InlineData(",,English\n,a,b\n,a,c", typeof(ArgumentException))]
    [InlineData(",,English,english\n,a,b,c", typeof(ArgumentException))]
    [InlineData(",,English\n,a,b,c", typeof(KeyNotFoundException))]
    [InlineData(",,English\n\n,a,b", typeof(ArgumentOutOfRangeException))]
    public void ABrokenTableFailsToLoad(string table, Type error) =>
        Assert.Throws(error, () => new LocalizationDocument(Encoding.UTF8.GetBytes(table)));
}
