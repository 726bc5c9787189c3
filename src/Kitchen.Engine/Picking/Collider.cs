namespace Kitchen.Engine;

/// <summary>A shape that the pointer can hit while it is enabled and its node is active, whatever is drawn there.</summary>
public abstract class Collider : Component
{
    internal static HashSet<Collider> Running { get; } = [];

    protected sealed override void OnEnable() => Running.Add(this);

    protected sealed override void OnDisable() => Running.Remove(this);
}

/// <summary>A shape in its node's plane, picked by a point.</summary>
public abstract class FlatCollider : Collider
{
    /// <summary>The shape's centre in local units.</summary>
    public Vector2 Offset { get; set; }

    public bool Contains(Vector2 worldPoint) =>
        Node.WorldToLocal(worldPoint.WithZ(Node.Position.Z)) is { } local && Covers(local.XY() - Offset);

    protected abstract bool Covers(Vector2 fromCenter);
}
