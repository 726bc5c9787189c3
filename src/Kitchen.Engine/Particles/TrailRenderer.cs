namespace Kitchen.Engine;

/// <summary>Draws a ribbon that narrows to nothing along the way that its node has just come; for flat scenes.</summary>
public sealed class TrailRenderer : Renderer, IAnimated
{
    private const int MaxPoints = 64;
    private const float MinStep = 0.04f;

    // No frame of flight is this long: the node was put somewhere else, and the ribbon must not follow.
    private const float MaxStep = 6;

    private static readonly int[] Strip =
        [.. Enumerable.Range(0, MaxPoints - 1)
            .SelectMany(i => new[] { 2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 2, 2 * i + 1, 2 * i + 3 })];

    private readonly List<(Vector2 Place, float Age)> _points = new(MaxPoints);

    /// <summary>Its middle column is stretched along the ribbon.</summary>
    public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>In pixels, at the node.</summary>
    public float Width { get; set; } = 20;

    /// <summary>Seconds that a point of the ribbon lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public Gradient? ColorOverLife { get; set; }

    public bool Additive { get; set; }

    public override bool HasShape => false;

    public override Rect LocalRect => Rect.Around(Vector2.Zero, new Vector2(2 * MaxStep));

    protected internal override bool IsTransparent => _points.Count < 2 || base.IsTransparent;

    public void Clear() => _points.Clear();

    public void Animate(float delta)
    {
        if (!Enabled)
            return;
        for (var i = 0; i < _points.Count; i++)
            _points[i] = (_points[i].Place, _points[i].Age + delta);
        while (_points.Count > 0 && (_points[0].Age >= Lifetime || _points.Count == MaxPoints))
            _points.RemoveAt(0);

        var place = Node.Position.XY();
        var step = _points.Count == 0 ? MinStep : Vector2.Distance(place, _points[^1].Place);
        if (step > MaxStep)
            Clear();
        if (step >= MinStep)
            _points.Add((place, 0));
    }

    protected internal override void Draw(Painter painter)
    {
        Span<MeshVertex> vertices = stackalloc MeshVertex[2 * _points.Count];
        for (var i = 0; i < _points.Count; i++)
        {
            var (place, age) = _points[i];
            var life = age / Lifetime;
            var along = (_points[Math.Min(i + 1, _points.Count - 1)].Place - _points[Math.Max(i - 1, 0)].Place).Normalized();
            var side = new Vector2(-along.Y, along.X) * (i == 0 ? 0 : (1 - life) * Width / 2 / Canvas.PixelsPerUnit);
            var color = ColorOverLife?.At(life) ?? Color.White;
            vertices[2 * i] = new MeshVertex(place + side, Sprite.UvAt(new Vector2(0.5f, 1)), color);
            vertices[2 * i + 1] = new MeshVertex(place - side, Sprite.UvAt(new Vector2(0.5f, 0)), color);
        }

        painter.Transform = painter.WorldTransform;
        painter.Triangles(Sprite.Texture, vertices, Strip.AsSpan(0, 6 * (_points.Count - 1)), Color, Additive);
    }

    protected override void OnDisable() => Clear();
}
