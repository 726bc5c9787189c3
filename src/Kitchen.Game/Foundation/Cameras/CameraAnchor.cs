namespace Kitchen.Foundation;

/// <summary>
/// Pins its node to a point of the screen, every frame. It writes a local position, so a parked page carries its anchored
/// children away. Head-up pieces slide in and out by changing <see cref="Offset"/>.
/// </summary>
public sealed class CameraAnchor : Component
{
    [Setting] private Anchor _anchorPoint = Anchor.MiddleCenter;
    [Setting] private bool _ignoreSafeZone = false;
    [Setting] private Vector2 _safeZoneOffset = Vector2.Zero;

    private Camera? _camera;
    private CameraAnchor? _parentAnchor;
    private Vector2 _anchoredPosition;

    /// <summary>Canvas pixels from the anchored point; a change shows at the next update.</summary>
    public Vector2 Offset { get; set; }

    public float OffsetX
    {
        get => Offset.X;
        set => Offset = Offset with { X = value };
    }

    public float OffsetY
    {
        get => Offset.Y;
        set => Offset = Offset with { Y = value };
    }

    /// <summary>The camera whose own node was on this node's layer when first asked.</summary>
    public Camera? Camera => _camera = _camera.OrNull() ?? CameraManager.GetCamera(Node, useObjectLayer: true);

    /// <summary>An extra shift, in world units, for screens that have unsafe margins.</summary>
    public Vector2 SafeZoneOffset => ScreenBorders.Current.UseSafeZones ? _safeZoneOffset : Vector2.Zero;

    protected override bool WakesEarly => true;

    private Vector2 SafeZoneShift => _ignoreSafeZone ? Vector2.Zero : SafeZoneOffset;

    public static CameraAnchor? GetParentAnchor(Node node) => node.Parent?.GetAbove<CameraAnchor>();

    public void ForceUpdateTransform()
    {
        if (Camera is not { } camera)
            return;

        _anchoredPosition = AnchoringArea(camera).At(_anchorPoint.Fraction());
        var position = _anchoredPosition + Offset * camera.PixelSize;

        // Only the height is made relative to an anchor above.
        if (_parentAnchor.IsAlive())
            position.Y -= _parentAnchor._anchoredPosition.Y + _parentAnchor.SafeZoneShift.Y;
        Node.SetLocalPositionXY(position);
    }

    protected override void OnEnable()
    {
        _parentAnchor = GetParentAnchor(Node);
        ForceUpdateTransform();
    }

    protected override void Update() => ForceUpdateTransform();

    private Rect AnchoringArea(Camera camera)
    {
        if (_ignoreSafeZone)
            return camera.Extents;
        var (borders, shift) = (ScreenBorders.Current, SafeZoneShift);
        var min = camera.Extents.Min + new Vector2(borders.LeftBorder, borders.BottomBorder) * camera.PixelSize;
        var max = camera.Extents.Max - new Vector2(borders.RightBorder, borders.TopBorder) * camera.PixelSize;
        return Rect.Between(min - shift, max + new Vector2(shift.X, -shift.Y));
    }
}
