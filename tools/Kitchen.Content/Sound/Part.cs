namespace Kitchen.Content.Sound;

/// <summary>What one instrument plays in a score.</summary>
public sealed class Part
{
    /// <summary>The instrument's name.</summary>
    public DataNode Play { get; set; } = null!;

    /// <summary>The steps, in the form that <see cref="Notation"/> reads.</summary>
    public DataNode Notes { get; set; } = null!;

    /// <summary>Ranges of a tune's bars, such as "1-8 17-24", each filled by repeating the notes; by default all.</summary>
    public DataNode? Bars { get; set; }

    /// <summary>The lowest pitch used for notes that follow the chords.</summary>
    public DataNode? From { get; set; }

    /// <summary>Loudness in dB beside the score's other parts.</summary>
    public float Level { get; set; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>Seconds before the first step.</summary>
    public float At { get; set; }

    /// <summary>Seconds of one step, where they differ from the score's.</summary>
    public float? Step { get; set; }

    public float Transpose { get; set; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; set; }

    /// <summary>The share of the last step for which a note is held.</summary>
    public float Hold { get; set; } = 1;

    /// <summary>The share of the score's echo that this part gets.</summary>
    public float Room { get; set; } = 1;
}
