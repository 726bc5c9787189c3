namespace Kitchen.Playtest;

/// <summary>Something that was measured, and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit);
