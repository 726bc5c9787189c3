namespace Kitchen.World;

/// <summary>The grid that locations are laid out on; an aid to authoring that no game rule reads.</summary>
public sealed class IsoGrid : Component
{
    private static IsoGrid? _instance;

    public static IsoGrid Instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<IsoGrid>() ?? new Node(nameof(IsoGrid)).Add<IsoGrid>();

    public Measures Grid { get; set; } = new();

    public Color Color { get; set; } = new(1, 0, 0.95f, 0.8f);

    protected override void OnAwake()
    {
        _instance = _instance.OrNull() ?? this;
        Node.Rotation = new Vector3(0, 45, 0);
    }

    public sealed class Measures
    {
        public int MinX { get; set; } = -100;

        public int MinZ { get; set; } = -100;

        public int MaxX { get; set; } = 100;

        public int MaxZ { get; set; } = 100;

        public float TileSize { get; set; } = 0.25f;

        public Vector3 Offset { get; set; }
    }
}

/// <summary>Marks the tiles laid on an <see cref="IsoGrid"/>.</summary>
public sealed class IsoTiles : Component;
