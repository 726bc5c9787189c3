/*
 * Assembles a TrueType font file in memory and has Skia load it. `Of` gives each distinct
 * character a glyph, builds the tables with `Glyph`, `CharacterMap` and `Pack`, then writes a
 * header, a directory and the padded table bodies. Offsets, counts and glyph numbers in the tables
 * depend on one another, so a change to one table usually needs a matching change elsewhere.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Kitchen.Tests.Engine;

/// <summary>
/// A typeface made on the spot, whose every character is the same box: half an em wide, 0.7 high, on the baseline, with an
/// advance of 0.6. It stands in for a computer's font of another script, whatever the computer has.
/// </summary>
public static class TinyFace
{
    /// <summary>
    /// The tables measure in these units: the box runs from 50 to 550 and the advance is 600, which
    /// `Measures` repeats as 0.5 and 0.6. It rounds halves to even, so size 25 gives 12 and 15.
    /// </summary>
    private const int UnitsPerEm = 1000;

    /// <summary>The width and advance, in whole pixels, of any of its glyphs at a size.</summary>
    public static (int Width, int Advance) Measures(int size) => ((int)MathF.Round(0.5f * size), (int)MathF.Round(0.6f * size));

    public static SKTypeface Of(string characters)
    {
        // The character map needs its codes ascending and without repeats. For "ba", a becomes
        // glyph 1 and b glyph 2.
        var codes = characters.Distinct().Order().ToArray();
        // The extra one is glyph 0, which stands for any character the face lacks and has no
        // outline.
        var glyphCount = codes.Length + 1;
        // These 36 bytes serve every character. "loca" stores offsets halved, so the length must
        // be even: two characters give 0, 0, 18, 36, where the equal first pair makes glyph 0
        // empty.
        byte[] box = Glyph();

        // Ordinal sorting puts the tags in the ascending order that the font directory requires.
        var tables = new SortedDictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["cmap"] = CharacterMap(codes),
            ["glyf"] = [.. Enumerable.Range(0, codes.Length).SelectMany(_ => box)],
            ["head"] = Pack(
                (4, 0x10000), (4, 0x10000), (4, 0), (4, 0x5F0F3CF5), (2, 0x000B), (2, UnitsPerEm), (8, 0), (8, 0),
                (2, 50), (2, 0), (2, 550), (2, 700), (2, 0), (2, 8), (2, 2), (2, 0), (2, 0)),
            ["hhea"] = Pack(
                (4, 0x10000), (2, 800), (2, -200), (2, 0), (2, 600), (2, 0), (2, 50), (2, 550), (2, 1), (2, 0), (2, 0),
                (8, 0), (2, 0), (2, glyphCount)),
            ["hmtx"] = Pack([(2, 600), (2, 0), .. codes.SelectMany(_ => new (int, long)[] { (2, 600), (2, 50) })]),
            ["loca"] = Pack([.. Enumerable.Range(0, glyphCount + 1).Select(i => (2, (long)Math.Max(0, i - 1) * box.Length / 2))]),
            ["maxp"] = Pack((4, 0x10000), (2, glyphCount), (2, 4), (2, 1), (2, 0), (2, 0), (2, 2), (16, 0)),
        };

        var file = new List<byte>(Pack((4, 0x10000), (2, tables.Count), (2, 0), (2, 0), (2, 0)));
        // Bodies start after the 12-byte header and a 16-byte record per table; seven tables make
        // 124.
        var offset = 12 + 16 * tables.Count;
        var bodies = new List<byte>();
        foreach (var (tag, table) in tables)
        {
            file.AddRange(tag.Select(c => (byte)c));
            // The record holds a zero checksum, the position before this body is added, and the
            // length without padding.
            file.AddRange(Pack((4, 0), (4, offset + bodies.Count), (4, table.Length)));
            bodies.AddRange(table);
            // Each table must start on a multiple of four bytes; the 54 bytes of "head" get two
            // zeros.
            while (bodies.Count % 4 != 0)
                bodies.Add(0);
        }

        using var data = SKData.CreateCopy([.. file, .. bodies]);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException("The tiny face did not load.");
    }

    /// <summary>One contour of four corners, clockwise, padded to an even length.</summary>
    private static byte[] Glyph() => Pack(
        (2, 1), (2, 50), (2, 0), (2, 550), (2, 700), (2, 3), (2, 0), (1, 1), (1, 1), (1, 1), (1, 1),
        (2, 50), (2, 0), (2, 500), (2, 0), (2, 0), (2, 700), (2, 0), (2, -700), (2, 0));

    private static byte[] CharacterMap(char[] codes)
    {
        // Each character is a segment of its own, and code plus delta, modulo 65536, is its glyph.
        // For a (97) as glyph 1 the delta is -96, stored as 65440. The closing segment at 0xFFFF
        // is required by the format and wraps to glyph 0.
        var segments = codes.Select((code, i) => (Start: (int)code, End: (int)code, Delta: i + 1 - code))
            .Append((Start: 0xFFFF, End: 0xFFFF, Delta: 1))
            .ToList();
        var count = segments.Count;
        // The length is 16 bytes of single fields plus four two-byte arrays, so three segments
        // take 40 bytes. The zeros in the last array mean that the delta alone gives the glyph.
        var subtable = Pack([
            (2, 4), (2, 16 + 8 * count), (2, 0), (2, 2 * count), (2, 0), (2, 0), (2, 0),
            .. segments.Select(s => (2, (long)s.End)), (2, 0),
            .. segments.Select(s => (2, (long)s.Start)),
            .. segments.Select(s => (2, (long)(ushort)s.Delta)),
            .. segments.Select(_ => (2, 0L)),
        ]);
        // The subtable starts at 12, right after this index, which marks it as Windows Unicode.
        return [.. Pack((2, 0), (2, 1), (2, 3), (2, 1), (4, 12)), .. subtable];
    }

    /// <summary>Big-endian numbers of 1, 2, 4 or 8 bytes; a longer width is that many zeros.</summary>
    private static byte[] Pack(params (int Bytes, long Value)[] fields)
    {
        var bytes = new byte[fields.Sum(field => field.Bytes)];
        var at = 0;
        foreach (var (width, value) in fields)
        {
            var span = bytes.AsSpan(at, width);
            switch (width)
            {
                case 1:
                    span[0] = (byte)value;
                    break;
                case 2:
                    // The unchecked cast keeps the low 16 bits, so unsigned values such as 0xFFFF
                    // are written correctly too.
                    BinaryPrimitives.WriteInt16BigEndian(span, unchecked((short)value));
                    break;
                case 4:
                    BinaryPrimitives.WriteInt32BigEndian(span, unchecked((int)value));
                    break;
                case 8:
                    BinaryPrimitives.WriteInt64BigEndian(span, value);
                    break;
            }

            at += width;
        }

        return bytes;
    }
}
