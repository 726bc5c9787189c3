namespace Kitchen.Engine;

/// <summary>
/// An orthographic view of some layers, filling the canvas. A tilted camera draws every renderer facing it, at the place
/// of its node, and sorts them along the ground.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, in the order they began to run.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>Half the height of the view in world units.</summary>
    public float Size { get; set; } = Canvas.Height / Canvas.PixelsPerUnit / 2;

    /// <summary>Cameras draw in rising depth.</summary>
    public float Depth { get; set; }

    public LayerMask CullingMask { get; set; } = Layers.All;

    /// <summary>Where picking rays start, along the view; drawing has no such limit.</summary>
    public float Near { get; set; } = -50;

    public float Far { get; set; } = 1000;

    public bool IsTilted => Node.Forward.Z < 0.9999f;

    /// <summary>World units to one canvas pixel.</summary>
    public float PixelSize => 2 * Size / Canvas.Height;

    /// <summary>The visible rectangle in world units, around the camera's own position.</summary>
    public Rect Extents => Rect.Around(Vector2.Zero, Canvas.Size * PixelSize);

    protected internal override bool WakesEarly => true;

    /// <summary>The world point under a canvas pixel, at a distance along the view.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0) =>
        Node.Position + Vector3.Transform(new Vector3((pixel - Canvas.Size / 2) * PixelSize, distance), Node.Orientation);

    /// <summary>The canvas pixel that shows a world point.</summary>
    public Vector2 WorldToScreen(Vector3 point) =>
        Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Orientation)).XY() / PixelSize + Canvas.Size / 2;

    /// <summary>The ray into the scene under a canvas pixel, from the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => new(ScreenToWorld(pixel, Near), Node.Forward);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
