using System.Globalization;

namespace Kitchen.UI;

// The markup pass: from the value to one record for each displayed character.
public sealed partial class Text
{
    /// <summary>The character that stands for an inline picture or an emoji in the displayed string.</summary>
    public const char Placeholder = '`';

    private static readonly Dictionary<string, Color> ColorWords = new()
    {
        ["black"] = Color.Black,
        ["blue"] = new(0, 0, 1),
        ["clear"] = Color.Clear,
        ["cyan"] = new(0, 1, 1),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["green"] = new(0, 1, 0),
        ["magenta"] = new(1, 0, 1),
        ["red"] = new(1, 0, 0),
        ["white"] = Color.White,
        ["yellow"] = Color.FromBytes(255, 235, 4),
    };

    /// <summary>Makes outside text, such as the player's name, safe to put into a text with markup.</summary>
    public static string Escape(string text) => text.Replace('<', '‹');

    /// <summary>Whether a text is 3, 4, 6 or 8 hexadecimal digits, with no "#".</summary>
    public static bool ValidHexcode(string hex) => hex.Length is 3 or 4 or 6 or 8 && hex.All(char.IsAsciiHexDigit);

    /// <summary>Reads a valid hex code; the short forms have one digit to a channel.</summary>
    public static Color HexToColor(string hex)
    {
        // Callers pass a valid hex code, which always reads.
        _ = Color.TryParse(hex.Length > 4 ? hex : string.Concat(hex.Select(digit => $"{digit}{digit}")), out var color);
        return color;
    }

    /// <summary>The colour of a name in the text data, a hex code or a colour word; failing those, the text's own.</summary>
    public ColorData GetColor(string newColor) =>
        TextData.Instance.Colors.Find(entry => entry.Name == newColor)
        ?? new ColorData
        {
            Color = ValidHexcode(newColor) ? HexToColor(newColor) : ColorWords.GetValueOrDefault(newColor, Color),
        };

    public FontStyle AddStyle(FontStyle oldStyle, FontStyle newStyle) =>
        _font is { IsDynamic: true } ? oldStyle | newStyle : FontStyle.Normal;

    public FontStyle SubtractStyle(FontStyle oldStyle, FontStyle subStyle) =>
        _font is { IsDynamic: true } ? oldStyle & ~subStyle : FontStyle.Normal;

    private static bool TryParseSize(string argument, out float size)
    {
        var isNumber = double.TryParse(argument, NumberStyles.Any, CultureInfo.InvariantCulture, out var number);
        size = (float)number;
        return isNumber && float.IsFinite(size);
    }

    private void ParseText(string text)
    {
        _info.Clear();
        var state = new TextInfo { Style = _fontStyle, Size = _scale };
        for (var at = 0; at < text.Length;)
        {
            if (_allowEmoji && EmojiHelper.IsEmoji(text, at))
            {
                var emoji = EmojiHelper.GetFirstEmoji(text, at);
                _info.Add(state with { Character = Placeholder, QuadData = EmojiTexture.Get(emoji, _quality) });
                at += emoji.Length;
            }
            else if (_richText && text[at] == '<' && text.IndexOf('>', at) is var close and >= 0
                && ApplyTag(text.AsSpan(at..(close + 1)), ref state))
            {
                at = close + 1;
            }
            else
            {
                _info.Add(state with { Character = text[at++] });
            }
        }
    }

    // Tags are not a stack: a closing tag goes back to the text's own setting, whatever was opened before.
    private bool ApplyTag(ReadOnlySpan<char> tag, ref TextInfo state)
    {
        var equals = tag.IndexOf('=');
        var argument = equals < 0 ? [] : tag[(equals + 1)..^1];
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "<b>":
                state.Style = AddStyle(state.Style, FontStyle.Bold);
                return true;
            case "</b>":
                state.Style = SubtractStyle(state.Style, FontStyle.Bold);
                return true;
            case "<i>":
                state.Style = AddStyle(state.Style, FontStyle.Italic);
                return true;
            case "</i>":
                state.Style = SubtractStyle(state.Style, FontStyle.Italic);
                return true;
            case "<size=":
                state.Size = TryParseSize(argument.ToString(), out var size) ? size : state.Size;
                return true;
            case "<s=":
                state.Size = TryParseSize(argument.ToString(), out var factor) ? factor * _scale : state.Size;
                return true;
            case "</size>" or "</s>":
                state.Size = _scale;
                return true;
            case "<c=":
                ApplyColor(argument.ToString(), ref state);
                return true;
            case "</c>":
                state = state with { ColorData = null, GradientData = null };
                return true;
            case "<q=" or "<quad=":
                AddPicture(argument.ToString(), state);
                return true;
            case "<br>":
                _info.Add(state with { Character = '\n' });
                return true;
            default:
                return false;
        }
    }

    private void ApplyColor(string name, ref TextInfo state)
    {
        state.GradientData = TextData.Instance.Gradients.FindLast(gradient => gradient.Name == name);
        state.ColorData = state.GradientData is null ? GetColor(name) : null;
    }

    private void AddPicture(string name, TextInfo state)
    {
        if (TextData.Instance.Quads.Find(quad => quad.Name == name) is { } picture)
            _info.Add(state with { Character = Placeholder, QuadData = picture });
    }
}
