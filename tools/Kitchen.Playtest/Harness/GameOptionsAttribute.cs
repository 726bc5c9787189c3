using System.Globalization;

namespace Kitchen.Playtest;

/// <summary>How a scenario's game is set up. On a test it wins over the one on the test's class.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class GameOptionsAttribute : Attribute
{
    public int Seed { get; set; } = 1;

    public string Environment { get; set; } = "production";

    /// <summary>The wall clock at launch. Its offset from UTC is the computer's time zone.</summary>
    public string Date { get; set; } = "2027-03-01T12:00:00+00:00";

    public string Language { get; set; } = "en";

    internal DateTimeOffset LaunchTime =>
        DateTimeOffset.Parse(Date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    /// <summary>The form in which options cross into another process or load context.</summary>
    internal string Pack() => string.Join('|', Seed, Environment, Date, Language);

    internal static GameOptionsAttribute Unpack(string packed)
    {
        var parts = packed.Split('|');
        return new() { Seed = int.Parse(parts[0]), Environment = parts[1], Date = parts[2], Language = parts[3] };
    }
}
