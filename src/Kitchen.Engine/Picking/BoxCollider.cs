namespace Kitchen.Engine;

/// <summary>A box in its node's space, picked by a ray.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The axis-aligned box around it in the world.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Node.ToWorld);

    /// <summary>How far along a world ray the box begins; null for a miss.</summary>
    public float? Cast(Ray ray) => Node.WorldToLocal(ray.Origin) is { } origin && Node.WorldToLocal(ray.At(1)) is { } ahead
        ? new Ray(origin, ahead - origin).Enter(new Bounds(Center, Size))
        : null;
}
