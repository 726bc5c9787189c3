using System.Runtime.InteropServices;

namespace Kitchen.UI;

// Layout: the records get their glyphs, are wrapped and shrunk to the box, and are given their places.
public sealed partial class Text
{
    private readonly List<TextInfo> _info = [];

    /// <summary>The index of each line's last character, its newline not counted.</summary>
    private readonly List<int> _lineBreaks = [];

    private int _lineCount;

    /// <summary>The displayed characters as they were last laid out.</summary>
    public IReadOnlyList<TextInfo> Characters => _info;

    /// <summary>The value as it is shown: without tags, with placeholders for pictures, and wrapped.</summary>
    public string Displayed => string.Concat(_info.Select(record => record.Character));

    /// <summary>How far the last layout shrank the text to fit it into the box, from 0 to 1.</summary>
    public float FactorSize { get; set; } = 1;

    public float MaxWidthLine
    {
        get
        {
            float widest = 0, width = 0;
            var records = Records;
            for (var i = 0; i < records.Length; i++)
            {
                width = records[i].Character == '\n'
                    ? 0
                    : width + records[i].Advance(_characterSpacing, GetFontSize(records[i]), i == records.Length - 1);
                if (width > widest)
                    widest = width;
            }

            return widest;
        }
    }

    /// <summary>The width and height of the laid-out block.</summary>
    public Vector2 TextSize =>
        new(MaxWidthLine, FactorSize * _scale * (InEms(_font?.LineHeight) + _lineSpacing * (_lineCount - 1)));

    /// <summary>The centre of the block, from the centre of the box.</summary>
    public Vector3 TextOffset => ((_boundary - TextSize) / 2 * AnchorSide).WithZ(0);

    private Span<TextInfo> Records => CollectionsMarshal.AsSpan(_info);

    /// <summary>-1 for left and lower, 0 for centre and middle, 1 for right and upper.</summary>
    private Vector2 AnchorSide => Enum.IsDefined(_textAnchor) ? new((int)_textAnchor % 3 - 1, 1 - (int)_textAnchor / 3) : default;

    private Vector2 TopRight => TextOffset.XY() + TextSize / 2;

    private float Ascent => FactorSize * _scale * InEms(_font?.Ascent);

    /// <summary>Where the first baseline meets the block's right edge; the records' positions count from here.</summary>
    private Vector2 BlockOrigin => TopRight - new Vector2(0, Ascent);

    /// <summary>The local point just after the last character, half an ascent above its baseline.</summary>
    public Vector3 GetTextEndPosition()
    {
        var end = _info is [.., var last] ? new Vector2(last.Right, last.Position.Y) : default;
        return (TopRight + end - new Vector2(0, Ascent / 2)).WithZ(0);
    }

    /// <summary>Finds the <see cref="FactorSize"/> at which the lines fit the box; it moves no character.</summary>
    public void SetScaleText()
    {
        FactorSize = Fit(_boundary.X, MaxWidthLine);
        if (_lineCount > 0)
            FactorSize *= Fit(_boundary.Y, TextSize.Y);

        static float Fit(float room, float needed) => needed > room ? room / needed : 1;
    }

    private float InEms(int? fontPixels) => (float?)fontPixels / _font?.Size ?? 0;

    private int GetFontSize(in TextInfo record) =>
        _font is { IsDynamic: false } ? _font.Size : record.GlyphInfo?.Size ?? _quality;

    private void ProcessText(Font font)
    {
        _value = _value.Replace("\t", TabSpaces);
        ParseText(_value);
        if (_lineBreaking)
            Trim();
        if (!_allowEmoji)
            _info.RemoveAll(record => char.IsSurrogate(record.Character));
        foreach (ref var record in Records)
            record.GlyphInfo = font.GetGlyph(record.Character, GetFontSize(record), record.Style);
    }

    private void Trim()
    {
        var end = _info.FindLastIndex(IsInk) + 1;
        _info.RemoveRange(end, _info.Count - end);
        _info.RemoveRange(0, Math.Max(_info.FindIndex(IsInk), 0));

        static bool IsInk(TextInfo record) => !char.IsWhiteSpace(record.Character);
    }

    private void RebuildTextInfo(Font font)
    {
        if (_richText)
            SetQuadToCenterOfLine();
        if (_lineBreaking)
            LineBreaks(font);
        UpdateLines();
        SetScaleText();
        RedefinePositionCharacters();
        AlignLines();
    }

    /// <summary>The line that starts at an index, with its newline.</summary>
    private Span<TextInfo> LineAt(int start)
    {
        var newline = _info.FindIndex(start, record => record.Character == '\n');
        return newline < 0 ? Records[start..] : Records[start..(newline + 1)];
    }

    private void UpdateLines()
    {
        _lineCount = 0;
        for (var start = 0; start < _info.Count; start += LineAt(start).Length)
            _lineCount++;
    }

    // A line of a single record ends the step, for the lines after it too.
    private void SetQuadToCenterOfLine()
    {
        for (var start = 0; start < _info.Count && LineAt(start) is { Length: > 1 } line; start += line.Length)
        {
            var center = GetCenterOfTheLine(line);
            foreach (var record in line)
            {
                if (record.QuadData is { Center: true } quad && float.IsFinite(center / record.Size))
                    quad.Offset = quad.Offset.WithY(center / record.Size - quad.Size.Y / 2);
            }
        }
    }

    private float GetCenterOfTheLine(ReadOnlySpan<TextInfo> line)
    {
        float top = 0, bottom = 0;
        foreach (var record in line)
        {
            if (record is not { QuadData: null, GlyphInfo: { } glyph })
                continue;
            top = MathF.Max(top, glyph.MaxY * record.Size / _quality);
            bottom = MathF.Min(bottom, glyph.MinY * record.Size / _quality);
        }

        return (top + bottom) / 2;
    }

    private void LineBreaks(Font font)
    {
        var records = Records;
        var width = _evenLines ? EvenWidth() : _boundary.X;
        for (var space = NextBreak(0, width); space >= 0; space = NextBreak(space + 1, width))
        {
            var newline = font.GetGlyph('\n', GetFontSize(records[space]), FontStyle.Normal);
            var follower = records[Math.Min(space + 1, records.Length - 1)];
            records[space] = follower with { Character = '\n', GlyphInfo = newline, QuadData = null };
        }
    }

    /// <summary>The next space that has to become a newline, from the start of a line on; -1 when there is none.</summary>
    private int NextBreak(int lineStart, float room)
    {
        var records = Records;
        var (width, lastSpace) = (0f, 0);
        for (var i = lineStart; i < records.Length; i++)
        {
            if (records[i].Character == '\n')
            {
                (width, lineStart) = (0, i + 1);
                continue;
            }

            if (records[i].Character == ' ')
                lastSpace = i;
            width += records[i].Advance(_characterSpacing, _quality, isLast: false);

            // Only a space of the line itself breaks it: a word too long for the box stays whole and shrinks the text.
            if (width > room && lastSpace > lineStart)
                return lastSpace;
        }

        return -1;
    }

    /// <summary>The least width that takes no more lines than the whole box does.</summary>
    private float EvenWidth()
    {
        const int halvings = 7;
        var (tooNarrow, enough, breaks) = (0f, _boundary.X, CountBreaks(_boundary.X));
        for (var i = 0; i < halvings && breaks > 0; i++)
        {
            var middle = (tooNarrow + enough) / 2;
            (tooNarrow, enough) = CountBreaks(middle) > breaks ? (middle, enough) : (tooNarrow, middle);
        }

        return enough;
    }

    private int CountBreaks(float room)
    {
        var count = 0;
        for (var space = NextBreak(0, room); space >= 0; space = NextBreak(space + 1, room))
            count++;
        return count;
    }

    private void RedefinePositionCharacters()
    {
        _lineBreaks.Clear();
        var records = Records;
        var pen = Vector2.Zero;
        for (var i = 0; i < records.Length; i++)
        {
            ref var record = ref records[i];
            record.Size *= FactorSize;
            record.Position = pen;
            if (record.Character == '\n')
            {
                EndLine(Math.Max(i - 1, 0));
                pen = new Vector2(0, pen.Y - _lineSpacing * _scale * FactorSize);
            }
            else if (i == records.Length - 1)
            {
                EndLine(i);
            }
            else
            {
                pen.X += record.Advance(_characterSpacing, GetFontSize(record), isLast: false);
            }
        }
    }

    private void EndLine(int index)
    {
        if (_lineBreaks is not [.., var last] || last != index)
            _lineBreaks.Add(index);
    }

    // Leaves the right edge of the widest line at x = 0.
    private void AlignLines()
    {
        var records = Records;
        var maxRight = float.MinValue;
        foreach (var end in _lineBreaks)
            maxRight = MathF.Max(maxRight, records[end].Right);

        var start = 0;
        foreach (var end in _lineBreaks)
        {
            Shift(records[start..(end + 1)], (maxRight - records[end].Right) * (AnchorSide.X + 1) / 2);
            start = end + 1;
        }

        Shift(records, -maxRight);

        static void Shift(Span<TextInfo> records, float distance)
        {
            foreach (ref var record in records)
                record.Position += new Vector2(distance, 0);
        }
    }
}
