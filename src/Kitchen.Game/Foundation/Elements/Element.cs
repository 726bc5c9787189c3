namespace Kitchen.Foundation;

/// <summary>The base of everything on screen: short ways to its pose, and the box around what it draws.</summary>
public class Element : Component
{
    private Bounds? _bounds;

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>World x and y; setting it keeps z.</summary>
    public Vector2 Position2D
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Vector3 LocalPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>Local x and y; setting it keeps z.</summary>
    public Vector2 LocalPosition2D
    {
        get => LocalPosition.XY();
        set => LocalPosition = value.WithZ(LocalPosition.Z);
    }

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 Rotation
    {
        get => Node.LocalRotation;
        set => Node.LocalRotation = value;
    }

    /// <summary>The local scale.</summary>
    public Vector3 Scale
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    /// <summary>Setting it keeps the world pose.</summary>
    public Node? Parent
    {
        get => Node.Parent;
        set => Node.Parent = value;
    }

    /// <summary>The world box as it was when first read, or at the last <see cref="RecalculateBounds"/>.</summary>
    public virtual Bounds Bounds => _bounds ?? RecalculateBounds();

    /// <summary>Only elements with a size of their own take a new one.</summary>
    public virtual Vector2 Size
    {
        get => Bounds.Size.XY();
        set { }
    }

    public virtual float MaxY => LocalPosition.Y + Size.Y / 2;

    public virtual float MinY => LocalPosition.Y - Size.Y / 2;

    public virtual float MaxX => LocalPosition.X + Size.X / 2;

    public virtual float MinX => LocalPosition.X - Size.X / 2;

    public float Height => Size.Y;

    public float Width => Size.X;

    /// <summary>Measures the element's origin and every renderer below it, inactive ones too, but no particles.</summary>
    public Bounds RecalculateBounds()
    {
        var box = new Bounds(Position, Vector3.Zero);
        foreach (var renderer in Node.GetAll<Renderer>().Where(renderer => renderer.HasShape))
            box = box.Union(renderer.Bounds);
        _bounds = box;
        return box;
    }
}
