namespace Kitchen.Engine;

public sealed class RectCollider : FlatCollider
{
    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The same size in canvas pixels.</summary>
    public Vector2 Dimensions
    {
        get => Size * Canvas.PixelsPerUnit;
        set => Size = value / Canvas.PixelsPerUnit;
    }

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds => new Bounds(Offset.WithZ(0), Size.WithZ(0)).Transformed(Node.ToWorld);

    protected override bool Covers(Vector2 fromCenter) => Rect.Around(Vector2.Zero, Size).Contains(fromCenter);
}
