namespace Kitchen.Engine;

/// <summary>
/// A figure's pictures, colours and measures. Lengths are art pixels; points are to its right, up and forwards.
/// </summary>
public sealed class Physique
{
    /// <summary>Around the middle of the skull.</summary>
    public FigureViews Head { get; set; } = null!;

    /// <summary>Around the hips.</summary>
    public FigureViews Body { get; set; } = null!;

    /// <summary>The right hip joint, from the ground; its height is the length of the legs.</summary>
    public Vector3 Hip { get; set; } = new(5, 21, 0);

    /// <summary>The right shoulder, from the hips.</summary>
    public Vector3 Shoulder { get; set; } = new(11, 20, 0);

    /// <summary>The height of the neck above the hips.</summary>
    public float Neck { get; set; } = 26;

    /// <summary>The height of the skull's middle above the neck.</summary>
    public float Skull { get; set; } = 16;

    public float ArmLength { get; set; } = 17;

    public float ArmRadius { get; set; } = 3.2f;

    public float LegRadius { get; set; } = 3.9f;

    public Color Skin { get; set; } = Color.White;

    /// <summary>Bare where there is none.</summary>
    public Color? Sleeves { get; set; }

    /// <inheritdoc cref="Sleeves"/>
    public Color? Cuffs { get; set; }

    /// <inheritdoc cref="Sleeves"/>
    public Color? Thighs { get; set; }

    /// <inheritdoc cref="Sleeves"/>
    public Color? Shins { get; set; }

    public Color Shoes { get; set; } = Color.White;

    /// <summary>The right eye, from the middle of the skull.</summary>
    public Vector3 EyeAt { get; set; } = new(7.6f, 0.4f, 17.5f);

    public Vector3 CheekAt { get; set; } = new(12, -5.5f, 14);

    public Vector3 MouthAt { get; set; } = new(0, -7.4f, 17.4f);

    public Sprite? Eyes { get; set; }

    public Sprite? ShutEyes { get; set; }

    public Sprite? Cheeks { get; set; }

    public Sprite? Mouth { get; set; }

    public Sprite? LeftLens { get; set; }

    public Sprite? RightLens { get; set; }

    /// <summary>A white disc that fills nine tenths of its box; arms and legs are drawn with it.</summary>
    public Sprite Limbs { get; set; } = Sprite.White;
}
