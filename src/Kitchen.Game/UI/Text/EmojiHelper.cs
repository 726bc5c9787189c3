/*
 * Tests whether the character at a UTF-16 index counts as emoji, and cuts out the sequence there
 * by walking forward element by element. Joiners, skin tones and flag letters decide whether the
 * walk goes on. GetFirstEmoji does not consult IsEmoji: on "a" it returns "a", and at the text's
 * end or on half a pair an empty string.
 */
using System.Globalization;
using System.Text;

namespace Kitchen.UI;

/// <summary>Finds emoji in a string and the sequences that make one picture. Half a surrogate pair is never one.</summary>
public static class EmojiHelper
{
    public const int Zwj = 0x200D;
    public const int Vs16 = 0xFE0F;
    public const int KeyCap = 0x20E3;

    /// <summary>
    /// Matches no code point, so comparisons simply fail at the end of the text.
    /// </summary>
    private const int None = -1;

    public static bool IsFlag(int codePoint) => codePoint is >= 0x1F1E6 and <= 0x1F1FF;

    public static bool IsEmoji(string text, int index) => CodePointAt(text, index) switch
    {
        (>= '0' and <= '9') or '*' or '#' => CodePointAt(text, index + 1) == Vs16,
        >= 0x2190 and <= 0x21AA => true,
        >= 0x2310 and <= 0x2CBF => true,
        >= 0x3297 and <= 0x3299 => true,
        >= 0xFE00 and <= 0xFE0F => true,
        >= 0x1D000 and <= 0x1F77F => true,
        >= 0x1F900 and <= 0x1F9FF => true,
        _ => false,
    };

    /// <summary>The emoji that starts at an index, with its modifiers and whatever is joined to it.</summary>
    public static string GetFirstEmoji(string text, int i)
    {
        var end = i;
        var isModified = false;
        while (CodePointAt(text, end) is var taken and not None)
        {
            var joins = taken is Zwj or KeyCap;
            // After a modifier only a joiner carries on: a thumb, a skin tone and then "a" end at
            // four UTF-16 units.
            if (isModified && !joins)
                break;
            end = EndOfElement(text, end);

            var next = CodePointAt(text, end);
            isModified = next == Vs16 || IsSkinTone(next);
            if (isModified || next == Zwj || IsFlag(next))
                end = EndOfElement(text, end);
            else if (!joins)
                break;

            if (IsFlag(taken) && IsFlag(next))
                break;
            // Here the flag's first letter was reached as next, so its second is still ahead and
            // has to be added.
            if (IsFlag(next) && IsFlag(CodePointAt(text, end)))
                return text[i..EndOfElement(text, end)];
        }

        return text[i..end];
    }

    private static bool IsSkinTone(int codePoint) => codePoint is >= 0x1F3FB and <= 0x1F3FF;

    private static int CodePointAt(string text, int index) =>
        index < text.Length && Rune.TryGetRuneAt(text, index, out var rune) ? rune.Value : None;

    // An element is a character with its combining marks: less than the grapheme cluster that StringInfo would give.
    private static int EndOfElement(string text, int index)
    {
        // Throws on half a pair or past the end, so callers check the index through CodePointAt
        // first.
        var first = Rune.GetRuneAt(text, index);
        index += first.Utf16SequenceLength;
        var category = Rune.GetUnicodeCategory(first);
        if (category is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.OtherNotAssigned)
            return index;

        // Vs16 and KeyCap are marks too, so "1", Vs16, KeyCap passes in one call, as three units.
        while (index < text.Length && Rune.TryGetRuneAt(text, index, out var mark) && IsMark(mark))
            index += mark.Utf16SequenceLength;
        return index;
    }

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
