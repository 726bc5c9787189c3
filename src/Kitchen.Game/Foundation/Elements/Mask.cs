namespace Kitchen.Foundation;

/// <summary>
/// An invisible strip at the edge of a clip region, such as a list's: what the region holds is hidden under the strip, and
/// its collider swallows touches there.
/// </summary>
public sealed class Mask : Element
{
    private static readonly Vector2[] Uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private static readonly int[] Indices = [0, 3, 1, 2, 3, 0];

    [Setting] private bool _useBoxCollider = true;
    [Setting] private Vector2 _meshSize = Vector2.One;
    [Setting] private ClipRegion? _region = null;

    /// <summary>The point of the rectangle that lies at the node's origin.</summary>
    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;

    /// <summary>How far in front of its node the mask sorts.</summary>
    public float Depth { get; set; } = 1;

    /// <summary>In local units; setting it rebuilds the mask.</summary>
    public Vector2 MeshSize
    {
        get => _meshSize;
        set
        {
            _meshSize = value;
            Build();
        }
    }

    public MeshRenderer MeshRenderer => Node.Get<MeshRenderer>() ?? Node.Add<MeshRenderer>();

    public RectCollider? Collider => Node.Get<RectCollider>();

    private Rect Area => Rect.Between(-Anchor.Fraction() * _meshSize, (Vector2.One - Anchor.Fraction()) * _meshSize);

    /// <summary>Brings the mesh, the bounds, the collider and the hidden strip in line with the size and anchor.</summary>
    public void Build()
    {
        FillMesh(MeshRenderer);
        RecalculateBounds();
        if (_region?.Node.WorldToLocal(Bounds.Min) is { } min && _region.Node.WorldToLocal(Bounds.Max) is { } max)
            _region.Hide(this, Rect.Between(min.XY(), max.XY()));

        if (!_useBoxCollider)
        {
            Collider?.Remove();
            return;
        }

        var collider = Collider ?? Node.Add<RectCollider>();
        (collider.Offset, collider.Size) = (Area.Center, Area.Size);
    }

    public MeshRenderer FillMesh(MeshRenderer mesh)
    {
        mesh.SetMesh([.. Uv.Select(corner => new MeshVertex(Area.At(corner), corner, Color.White))], Indices);
        (mesh.Color, mesh.DepthBias) = (Color.Clear, Depth);
        return mesh;
    }

    /// <summary>Moves the lower-left and upper-right corners, and the node with them so that it stays at its anchor.</summary>
    public void ReshapeBounds(Vector2 minDelta, Vector2 maxDelta)
    {
        var size = _meshSize + maxDelta - minDelta;
        Position = Node.LocalToWorld((Area.Min + minDelta + Anchor.Fraction() * size).WithZ(0));
        MeshSize = size;
    }

    protected override void OnAwake() => Build();

    protected override void OnDestroy() => _region?.Hide(this, default);
}
