namespace Kitchen.Content.Sound;

public enum NoiseFilter
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One layer of an instrument: a set of sine partials or a filtered noise, under one envelope.</summary>
public sealed class Timbre
{
    /// <summary>The levels of the first, second and further harmonics.</summary>
    public float[] Harmonics { get; set; } = [];

    /// <summary>Overtones of bars, bells and crockery, as pairs of frequency ratio and level.</summary>
    public float[][] Partials { get; set; } = [];

    /// <summary>Where a string is plucked, as a share of its length; gives it a string's whole row of harmonics.</summary>
    public float Pluck { get; set; }

    /// <summary>How steeply a string's harmonics fall off: 1 is wiry, 2 is mellow.</summary>
    public float Tilt { get; set; } = 1.5f;

    /// <summary>How much faster the overtones die than the fundamental.</summary>
    public float Damping { get; set; }

    public NoiseFilter Noise { get; set; }

    /// <summary>The sharpness of the noise filter.</summary>
    public float Focus { get; set; } = 1;

    /// <summary>Breaks the noise into this many random crackles a second.</summary>
    public float Grains { get; set; }

    /// <summary>A fixed frequency; without one the layer follows the note.</summary>
    public float Hz { get; set; }

    /// <summary>Semitones above the note.</summary>
    public float Shift { get; set; }

    /// <summary>Semitones from its pitch at which the layer starts, and the seconds it takes to settle.</summary>
    public float[] Bend { get; set; } = [0, 1];

    /// <summary>Waves a second and their depth in semitones.</summary>
    public float[] Vibrato { get; set; } = [0, 0];

    /// <summary>Waves a second and their depth, from 0 to 1.</summary>
    public float[] Tremolo { get; set; } = [0, 0];

    public float Level { get; set; } = 1;

    public float Attack { get; set; } = 0.002f;

    /// <summary>Seconds to fade by 60 dB; 0 holds the level.</summary>
    public float Decay { get; set; }

    /// <summary>Seconds to fade after the note's end; 0 lets a decaying layer ring on.</summary>
    public float Release { get; set; }

    /// <summary>Rises and falls over the note's length, peaking at this share of it.</summary>
    public float Swell { get; set; }
}
