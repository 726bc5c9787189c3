namespace Kitchen.Playtest;

/// <summary>Something that was measured, and its budget if it has one.</summary>
public sealed record Figure(string Name, double Value, double? Most = null, double? Least = null)
{
    public bool MissesBudget => Value > Most || Value < Least;

    /// <summary>The value that this share of the values does not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var rising = values.Order().ToList();
        return rising[(rising.Count - 1) * percent / 100];
    }

    public override string ToString() => $"{Value,10:0.##} {Name}" + ((Most ?? Least) is { } limit ? $" (budget {limit})" : "");
}
