namespace Kitchen.World;

/// <summary>
/// Moves and zooms the camera over the ground, with smoothing, inertia, elastic borders and an elastic zoom range.
/// </summary>
public sealed partial class GesturesTouchCamera : Component
{
    /// <summary>The height of the level plane on which screen points are measured.</summary>
    public const float ReferenceHeight = -1;

    private const float ShortGlideDistance = 0.3f;
    private const float ShortGlideZoom = 0.1f;
    private const float ShortGlideDuration = 0.1f;

    [Setting] private float _zoomBackSpringFactor = 10;
    [Setting] private float _dragBackSpringFactor = 10;

    private Vector2 _boundaryMin = new(-1000);
    private Vector2 _boundaryMax = new(1000);
    private Sequence? _moveTweener;

    public float MinZoom { get; set; } = 4;

    public float MaxZoom { get; set; } = 12;

    /// <summary>How far a pinch may go beyond the zoom range before it springs back.</summary>
    public float OverZoomMargin { get; set; } = 1;

    /// <summary>How far the view may be dragged beyond the borders before it springs back.</summary>
    public float OverDragMargin { get; set; } = 1;

    /// <summary>The limits of the camera's position in x and z, the margin included.</summary>
    public Vector2 CameraPositionMin { get; set; } = new(-1000);

    /// <inheritdoc cref="CameraPositionMin"/>
    public Vector2 CameraPositionMax { get; set; } = new(1000);

    /// <summary>Half the height of the view.</summary>
    public float Zoom
    {
        get => Camera.Size;
        set
        {
            Camera.Size = value;
            ComputeCameraBoundaries();
        }
    }

    public Camera Camera => field ??= Node.Get<Camera>()!;

    public TouchInputController TouchInputController => field ??= Node.Get<TouchInputController>()!;

    public bool IsGliding => _moveTweener is { IsPlaying: true };

    public static float GetScreenRatio() => (float)Canvas.Width / Canvas.Height;

    /// <summary>The zoom that just shows a box of that size.</summary>
    public static float CalculateOrtographicSize(Vector2 size) => MathF.Max(size.Y, size.X / GetScreenRatio()) / 2;

    /// <summary>Centres the camera over the box, and keeps its view inside it from now on.</summary>
    public void Init(Bounds borderBounds)
    {
        StopMove();
        (_cameraScrollVelocity, _wheelZoomLeft) = (default, 0);
        Node.Position = borderBounds.Center.WithY(Node.Position.Y);
        _boundaryMin = borderBounds.Min.XZ() - new Vector2(OverDragMargin);
        _boundaryMax = borderBounds.Max.XZ() + new Vector2(OverDragMargin);
        ComputeCameraBoundaries();
    }

    public void SetPosition(Vector3 position) => Node.Position = position;

    public void SetZoom(float zoom) => Zoom = zoom;

    /// <summary>Glides to a place and a zoom, in place of any running glide, which then never reports.</summary>
    public void Move(Vector3 position, float zoom, float duration, Action? completeCallback)
    {
        (IsDragging, _wheelZoomLeft) = (false, 0);
        var target = position.WithY(Node.Position.Y);
        if (Vector3.Distance(target, Node.Position) < ShortGlideDistance && MathF.Abs(zoom - Zoom) < ShortGlideZoom)
            duration = ShortGlideDuration;

        StopMove();
        _moveTweener = Tween.Sequence()
            .Append(Tween.To(() => Camera.Size, size => Camera.Size = size, zoom, duration).Ease(Ease.InSine))
            .Join(Node.TweenLocalMove(target, duration).Ease(Ease.InOutQuad).OnUpdate(ComputeCameraBoundaries))
            .OnComplete(completeCallback);
    }

    public void StopMove() => _moveTweener?.Kill();

    /// <summary>Zooms in by an amount, within the range, and returns how much it did.</summary>
    public float DoEditorCameraZoom(float amount)
    {
        var before = Zoom;
        Zoom = Math.Clamp(before - amount, MinZoom, MaxZoom);
        return before - Zoom;
    }

    protected override void OnAwake() => Subscribe();

    protected override void OnStart() => ComputeCameraBoundaries();

    protected override void OnDestroy()
    {
        Unsubscribe();
        StopMove();
    }

    protected override void Update()
    {
        if (IsPinching)
            FollowPinch();
        FollowWheel();
        if (IsDragging || IsPinching)
            FollowTarget();

        var position = Node.Position.XZ() - _cameraScrollVelocity * Clock.Delta;
        if (!IsDragging && !IsPinching)
        {
            position += SpringBack(position) * Clock.Delta * _dragBackSpringFactor;
            SpringZoomBack();
        }

        Node.Position = Clamp(new Vector3(position.X, Node.Position.Y, position.Y));
        Brake();
    }

    /// <summary>The way back inside the borders; inertia stops along an axis on which the view is past them.</summary>
    private Vector2 SpringBack(Vector2 position)
    {
        var spring = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            var (min, max) = (CameraPositionMin[axis] + OverDragMargin, CameraPositionMax[axis] - OverDragMargin);
            if (position[axis] >= min && position[axis] <= max)
                continue;
            spring[axis] = (position[axis] < min ? min : max) - position[axis];
            _cameraScrollVelocity[axis] = 0;
        }

        return spring;
    }

    private void SpringZoomBack()
    {
        var over = Zoom - Math.Clamp(Zoom, MinZoom, MaxZoom);
        if (MathF.Abs(over) > 1e-6f)
            Zoom -= over * MathF.Min(_zoomBackSpringFactor * Clock.Delta, 1);
    }

    /// <summary>Finds the positions at which the middles of the view's edges are still inside the boundary.</summary>
    private void ComputeCameraBoundaries()
    {
        var middle = Canvas.Size / 2;
        ReadOnlySpan<Vector2> edges =
            [middle with { X = 0 }, middle with { X = Canvas.Width }, middle with { Y = 0 }, middle with { Y = Canvas.Height }];
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var edge in edges)
        {
            var point = GroundPoint(edge.WithZ(0)).XZ();
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        var (min, max) = (_boundaryMin + Node.Position.XZ() - low, _boundaryMax + Node.Position.XZ() - high);

        // A view wider than the location may still be dragged by the margin, about its centre line.
        var (centre, margin) = ((min + max) / 2, new Vector2(OverDragMargin));
        (CameraPositionMin, CameraPositionMax) = (Vector2.Min(min, centre - margin), Vector2.Max(max, centre + margin));
    }

    private Vector3 Clamp(Vector3 position)
    {
        var inside = Vector2.Clamp(position.XZ(), CameraPositionMin, CameraPositionMax);
        return new Vector3(inside.X, position.Y, inside.Y);
    }

    private Vector3 GroundPoint(Vector3 screenPoint)
    {
        var ray = Camera.ScreenRay(screenPoint.XY());
        if (ray.CrossLevel(ReferenceHeight) is { } point)
            return point.WithY(ReferenceHeight);

        Log.Error("Failed to compute intersection between camera ray and reference plane."
            + "Make sure the camera Axes are set up correctly.");
        return ray.Origin;
    }
}
