/*
 * Samples a gradient whose colour and alpha keys are separate, so their counts and times need not
 * match: Evaluate runs Blend over each array and joins the results.
 */
namespace Kitchen.UI;

/// <summary>Colour and alpha over 0 to 1, each blended linearly between its own keys, which stand in rising order.</summary>
public sealed class TextGradient
{
    public ColorKey[] ColorKeys { get; set; } = [];

    public AlphaKey[] AlphaKeys { get; set; } = [];

    public float FirstAlpha => AlphaKeys is [var first, ..] ? first.Alpha : 1;

    public float LastAlpha => AlphaKeys is [.., var last] ? last.Alpha : 1;

    /// <summary>With no keys, opaque white.</summary>
    public Color Evaluate(float time)
    {
        var color = Blend(ColorKeys, time, key => key.Time, key => key.Color);
        // Alpha keys travel as white with their alpha, and only A is read back, replacing any
        // alpha in the colour keys.
        return color.WithAlpha(Blend(AlphaKeys, time, key => key.Time, key => Color.White.WithAlpha(key.Alpha)).A);
    }

    private static Color Blend<TKey>(TKey[] keys, float time, Func<TKey, float> timeOf, Func<TKey, Color> colorOf)
    {
        if (keys.Length == 0)
            return Color.White;

        var next = 0;
        while (next < keys.Length && timeOf(keys[next]) <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return colorOf(keys[Math.Max(next - 1, 0)]);

        var (from, to) = (keys[next - 1], keys[next]);
        // The loop leaves from <= time < to, so the divisor is above zero even with duplicate
        // times. Keys at 0.2 and 0.6 give time 0.3 a weight of 0.25.
        return Color.Lerp(colorOf(from), colorOf(to), (time - timeOf(from)) / (timeOf(to) - timeOf(from)));
    }

    public record struct ColorKey(float Time, Color Color);

    public record struct AlphaKey(float Time, float Alpha);
}
