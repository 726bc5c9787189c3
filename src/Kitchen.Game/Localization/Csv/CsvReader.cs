/*
 * Splits a stream into records, one ReadRow call at a time. The current line and a position in it
 * are shared state: each column reader starts at the position and leaves it on the next comma or
 * at the line's end, which is how ReadRow knows whether another cell follows. A quoted cell may
 * pull in further lines on its way.
 */
using System.Text;

namespace Kitchen.Localization;

/// <summary>Reads comma-separated records. A quoted cell may hold commas, line breaks and doubled quotes.</summary>
public sealed class CsvReader(Stream stream, EmptyLineBehavior emptyLineBehavior) : CsvCommon, IDisposable
{
    private readonly StreamReader _reader = new(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
    private string _currLine = "";
    private int _currPos;

    /// <summary>How many lines have been read; a record may span several.</summary>
    public int LinesRead { get; private set; }

    private bool IsAtLineEnd => _currPos == _currLine.Length;

    private bool IsAtQuote => !IsAtLineEnd && _currLine[_currPos] == Quote;

    /// <summary>Makes <paramref name="columns"/> the next record's cells; false when no record is left.</summary>
    public bool ReadRow(List<string> columns)
    {
        ArgumentNullException.ThrowIfNull(columns);
        do
        {
            // Returning here leaves the caller's list as it was, since it is cleared further down.
            if (!ReadLine() || (IsAtLineEnd && emptyLineBehavior == EmptyLineBehavior.EndOfFile))
                return false;
        }
        while (IsAtLineEnd && emptyLineBehavior == EmptyLineBehavior.Ignore);

        columns.Clear();
        if (IsAtLineEnd && emptyLineBehavior == EmptyLineBehavior.NoColumns)
            return true;

        while (true)
        {
            columns.Add(IsAtQuote ? ReadQuotedColumn() : ReadUnquotedColumn());
            if (IsAtLineEnd)
                return true;
            // Steps over the comma. In "a," this reaches the line's end, and the next turn adds an
            // empty second cell.
            _currPos++;
        }
    }

    public void Dispose() => _reader.Dispose();

    private bool ReadLine()
    {
        var line = _reader.ReadLine();
        _currLine = line ?? "";
        _currPos = 0;
        if (line is not null)
            LinesRead++;
        return line is not null;
    }

    private string ReadUnquotedColumn()
    {
        var start = _currPos;
        var delimiter = _currLine.IndexOf(Delimiter, start);
        _currPos = delimiter < 0 ? _currLine.Length : delimiter;
        return _currLine[start.._currPos];
    }

    private string ReadQuotedColumn()
    {
        var cell = new StringBuilder();
        _currPos++;
        while (true)
        {
            // The quote is still open at the line's end, so the cell goes on in the next line,
            // joined by a single \n whatever the break was. If the text ends first, what was
            // gathered is returned.
            while (IsAtLineEnd)
            {
                if (!ReadLine())
                    return cell.ToString();
                cell.Append('\n');
            }

            if (IsAtQuote)
            {
                // Looks past the quote. A second one is a doubled quote and is appended once
                // below. Otherwise the cell is closed, and any text up to the next comma is still
                // added: "ab"cd gives abcd.
                _currPos++;
                if (!IsAtQuote)
                    return cell.Append(ReadUnquotedColumn()).ToString();
            }

            cell.Append(_currLine[_currPos++]);
        }
    }
}
