namespace Kitchen.Engine;

/// <summary>The game's chance, seeded by the host so that a run can be repeated. Main thread only.</summary>
public static class Rng
{
    private static Random _rules = new(0);

    /// <summary>A separate source for what is only seen, so that more sparks never change a level's chips.</summary>
    public static Random Looks { get; private set; } = new(1);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => _rules.NextSingle();

    public static void Seed(int seed) => (_rules, Looks) = (new Random(seed), new Random(seed ^ 0x5AFF));

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; the minimum for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max > min ? _rules.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Runs the call on a chance of its own, so that whatever it draws changes nothing that follows.</summary>
    public static T Apart<T>(Func<T> call)
    {
        var rules = _rules;
        _rules = new Random(0);
        try
        {
            return call();
        }
        finally
        {
            _rules = rules;
        }
    }
}
