/*
 * Keeps a colour as four floats and reads it from content, choosing by the node's kind between hex
 * text and a list of channels. Arithmetic works on each channel alone and does not clamp, so
 * results can leave the range 0 to 1.
 */
using System.Globalization;

namespace Kitchen.Engine;

/// <summary>
/// A colour with channels from 0 to 1, not premultiplied. Content writes it as hex digits or as a list of channels.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IReadable<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.AsSpan().TrimStart('#');
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Six digits carry no alpha, so they move up a byte and get a full one: ffd23c becomes
        // ffd23cff.
        if (digits.Length == 6)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        // The length check turns away short hex such as fff, which parses as a number. The colour
        // is assigned even on failure, so only the result tells whether it counts.
        return isHex && digits.Length is 6 or 8;
    }

    public static Color Read(DataNode node)
    {
        if (node.Kind == DataKind.Scalar)
            return TryParse(node.Text, out var color) ? color : throw node.Error($"'{node.Text}' is not a colour like ffd23c");
        // Three items leave alpha at 1; any other count is asked for as four. A map fails at Items
        // with "expected a list".
        var channels = DataBinder.ReadNumbers(node, node.Items.Count == 3 ? 3 : 4);
        return new Color(channels[0], channels[1], channels[2], channels.Length == 4 ? channels[3] : 1);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
