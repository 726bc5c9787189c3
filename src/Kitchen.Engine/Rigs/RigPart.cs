namespace Kitchen.Engine;

/// <summary>One sprite or joint of a rig at rest, in pixels with y up and degrees counter-clockwise.</summary>
internal sealed record RigPart(string Name)
{
    /// <summary>The part that every rig has, above all others.</summary>
    public const string RootName = "Root";

    public int Parent { get; init; }

    public Vector2 Position { get; init; }

    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Alpha { get; init; } = 1;

    public Vector4 Tint { get; init; } = Vector4.One;

    /// <summary>The number of its sprite among the rig's; 0 is none.</summary>
    public int Picture { get; init; }

    public bool IsAdditive { get; init; }

    /// <summary>Flipped about its position together with its motion, so that one track moves both of a pair.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>How many times it is drawn, evenly turned around its parent.</summary>
    public int Copies { get; init; } = 1;

    public PartPose Rest => new(Vector2.Zero, 0, Vector2.One, Alpha, Tint, Picture);

    /// <summary>From the part's own world units to its parent's.</summary>
    public Matrix3x2 Transform(in PartPose pose)
    {
        var matrix = Matrix3x2.CreateScale(Scale * pose.Scale);
        if (Rotation + pose.Turn != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation + pose.Turn));
        matrix.Translation = pose.Offset / Canvas.PixelsPerUnit;
        if (IsMirrored)
            matrix *= Matrix3x2.CreateScale(-1, 1);
        matrix.Translation += Position / Canvas.PixelsPerUnit;
        return matrix;
    }
}
