namespace Kitchen.Engine;

/// <summary>A sound that the game can ask for by path, and the rules by which it plays.</summary>
/// <param name="Path">The event's address, beginning with "event:/".</param>
/// <param name="Bus">The path of the bus that carries it.</param>
public sealed record SoundEvent(string Path, string Bus)
{
    public const string PathPrefix = "event:/";

    public bool Loops { get; init; }

    /// <summary>Seconds from silence to full level after it starts.</summary>
    public float FadeIn { get; init; }

    /// <summary>Seconds from full level to silence after it is stopped.</summary>
    public float FadeOut { get; init; }

    /// <summary>How many copies may sound together; one more replaces the oldest.</summary>
    public int Voices { get; init; } = 4;

    /// <summary>Seconds within which a repeat is merged with the last copy, since copies in step only add up in level.</summary>
    public float Gap { get; init; }

    /// <summary>Semitones by which a copy's pitch may stray either way, so that a run of repeats sounds alive.</summary>
    public float Vary { get; init; }
}
