/*
 * Parses a template's number or range into a pair of ends, from which Draw takes a fresh value at
 * each call.
 */
using System.Globalization;

namespace Kitchen.Engine;

/// <summary>A number that each particle draws for itself: written "2..5", or "3" for a constant.</summary>
public readonly record struct Interval(float Min, float Max) : IReadable<Interval>
{
    public bool IsConstant => Min == Max;

    public static implicit operator Interval(float constant) => new(constant, constant);

    public static Interval Read(DataNode node)
    {
        // "3" splits into one piece that serves as both ends, "2..5" into two; "1..2..3" gives
        // three and throws.
        var ends = node.Text.Split("..");
        return ends.Length <= 2
            && float.TryParse(ends[0], CultureInfo.InvariantCulture, out var min)
            && float.TryParse(ends[^1], CultureInfo.InvariantCulture, out var max)
                ? new Interval(min, max)
                : throw node.Error($"'{node.Text}' is neither a number nor an interval like 2..5");
    }

    /// <summary>
    /// A constant takes no number from Rng.Looks.
    /// </summary>
    internal float Draw() => IsConstant ? Min : float.Lerp(Min, Max, Rng.Looks.NextSingle());
}
