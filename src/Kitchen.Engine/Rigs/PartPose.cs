/*
 * Holds one part's state in a clip and lets a track read or write a single property of it as a
 * Vector4. RigClip.Apply goes through the indexer, and RigPoser mixes whole poses with Lerp. X and
 * Y are the halves of Pos, as Sx and Sy are of Scale, so tracks on them change the same field in
 * turn.
 */
namespace Kitchen.Engine;

/// <summary>What a track can change about a part.</summary>
internal enum PartProperty
{
    X,
    Y,
    Pos,
    Rot,
    Scale,
    Sx,
    Sy,
    Alpha,
    Color,
    Sprite,
}

/// <summary>How a clip holds one part. Offset, turn and scale are relative to the part's rest; the others replace it.</summary>
internal record struct PartPose(Vector2 Offset, float Turn, Vector2 Scale, float Alpha, Vector4 Tint, int Picture)
{
    public Vector4 this[PartProperty property]
    {
        readonly get => property switch
        {
            PartProperty.X => new Vector4(Offset.X),
            PartProperty.Y => new Vector4(Offset.Y),
            PartProperty.Pos => new Vector4(Offset, 0, 0),
            PartProperty.Rot => new Vector4(Turn),
            PartProperty.Scale => new Vector4(Scale, 0, 0),
            PartProperty.Sx => new Vector4(Scale.X),
            PartProperty.Sy => new Vector4(Scale.Y),
            PartProperty.Alpha => new Vector4(Alpha),
            PartProperty.Color => Tint,
            _ => new Vector4(Picture),
        };
        // Single numbers are taken from the X lane, Pos and Scale from X and Y. The struct is
        // replaced in place, so this must act on the stored pose, as Apply does by ref; on a copy
        // the change is lost.
        set => this = property switch
        {
            PartProperty.X => this with { Offset = Offset with { X = value.X } },
            PartProperty.Y => this with { Offset = Offset with { Y = value.X } },
            PartProperty.Pos => this with { Offset = value.AsVector2() },
            PartProperty.Rot => this with { Turn = value.X },
            PartProperty.Scale => this with { Scale = value.AsVector2() },
            PartProperty.Sx => this with { Scale = Scale with { X = value.X } },
            PartProperty.Sy => this with { Scale = Scale with { Y = value.X } },
            PartProperty.Alpha => this with { Alpha = value.X },
            PartProperty.Color => this with { Tint = value },
            _ => this with { Picture = (int)value.X },
        };
    }

    /// <summary>
    /// The turn is mixed as a plain number, not the short way round: halfway from 350 to 10 is 180.
    /// Pictures cannot be mixed, so the new one shows from the start.
    /// </summary>
    public static PartPose Lerp(in PartPose from, in PartPose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        float.Lerp(from.Turn, to.Turn, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount),
        float.Lerp(from.Alpha, to.Alpha, amount),
        Vector4.Lerp(from.Tint, to.Tint, amount),
        to.Picture);
}
