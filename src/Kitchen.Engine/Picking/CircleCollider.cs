/*
 * Accepts points up to and including Radius, measured after FlatCollider has subtracted Offset.
 */
namespace Kitchen.Engine;

public sealed class CircleCollider : FlatCollider
{
    /// <summary>In local units.</summary>
    public float Radius { get; set; } = 0.5f;

    protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() <= Radius;
}
