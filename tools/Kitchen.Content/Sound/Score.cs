namespace Kitchen.Content.Sound;

/// <summary>The written form of one sound event, from a button's click to a whole tune.</summary>
public sealed class Score
{
    /// <summary>The finished sound's level, as <see cref="Sound.Loudness"/> measures it.</summary>
    public float Loudness { get; set; } = -20;

    /// <summary>Seconds of one step of the parts.</summary>
    public float Step { get; set; } = 0.06f;

    /// <summary>Beats a minute, of two steps each; another way to give <see cref="Step"/>.</summary>
    public float Tempo
    {
        get => 30 / Step;
        set => Step = 30 / value;
    }

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; set; }

    /// <summary>Steps in a bar.</summary>
    public int Bar { get; set; } = 8;

    /// <summary>The chords of a tune, bar by bar. They give it its length, and it loops.</summary>
    public DataNode? Chords { get; set; }

    /// <summary>The length in seconds of a loop that has no chords.</summary>
    public float Loop { get; set; }

    /// <summary>How much of the room's echo is heard.</summary>
    public float Room { get; set; } = 0.15f;

    public float FadeIn { get; set; }

    public float FadeOut { get; set; }

    public int Voices { get; set; } = 3;

    public float Gap { get; set; } = 0.02f;

    public float Vary { get; set; }

    public List<Part> Parts { get; set; } = [];

    public bool Loops => Chords is not null || Loop > 0;
}
