namespace Kitchen.Engine;

// What a template can set. Lengths are pixels with y up, angles are degrees counter-clockwise from the right.
public sealed partial class ParticleEmitter
{
    private static readonly Curve UsualFade = Curve.Read(new DataNode("0=1, .6=1, 1=0"));

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    public bool Additive { get; set; }

    /// <summary>Plays whenever its node becomes active.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Seconds between <see cref="Play"/> and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds of emission, or of one round of a loop.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loop { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for every 100 pixels that the node travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Leaves particles behind when the node moves; for flat scenes.</summary>
    public bool World { get; set; }

    /// <summary>The middle of where particles are born.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The width and height of a box in which they are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Interval Radius { get; set; }

    public Interval Direction { get; set; } = new(0, 360);

    /// <summary>Squeezes the particles' height above the middle; 0.5 lays a burst on the ground of a tilted view.</summary>
    public float Flatten { get; set; } = 1;

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>Pixels a second that a particle gains downwards each second.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly it slows: after 1 / drag seconds about a third of the speed is left.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a particle.</summary>
    public Interval Size { get; set; } = 20;

    public Interval Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Turns a sprite that points right along its flight.</summary>
    public bool Align { get; set; }

    /// <summary>How far a particle swings to either side.</summary>
    public float Sway { get; set; }

    /// <summary>Swings a second.</summary>
    public float SwayRate { get; set; } = 1;

    /// <summary>Makes the swing a circle on the ground that widens with age, as in a whirlwind.</summary>
    public bool Whirl { get; set; }

    /// <summary>Times a second that a particle turns over, like a falling leaf.</summary>
    public float Flutter { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve AlphaOverLife { get; set; } = UsualFade;

    public Gradient? ColorOverLife { get; set; }
}
