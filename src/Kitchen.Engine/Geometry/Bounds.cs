/*
 * Stores a box as centre and full size and works out its corners on each call; joining two boxes
 * goes through their corners and back.
 */
namespace Kitchen.Engine;

/// <summary>An axis-aligned box in space.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners may come in any order, as Abs keeps each size from going negative: 3 and 1 give
    /// centre 2, size 2.
    /// </summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 by) => new(
        Vector3.Transform(Center, by),
        Vector3.Abs(by.X.AsVector3() * Size.X) + Vector3.Abs(by.Y.AsVector3() * Size.Y) + Vector3.Abs(by.Z.AsVector3() * Size.Z));
}
