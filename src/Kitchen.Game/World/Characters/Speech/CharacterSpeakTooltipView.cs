using Kitchen.Foundation;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>A speech bubble that follows its character, stays on screen and closes by itself.</summary>
public sealed class CharacterSpeakTooltipView : CharacterTooltipBase
{
    public const int MessageLengthInMaxTooltipWidth = 100;

    private const float MinTooltipWidth = 150;
    private const float MaxTooltipWidth = 450;
    private const float TextMargin = 0.5f;
    private const float ShowDuration = 4;
    private const float TailZ = -0.1f;

    // A bubble that nothing pushes is centred on its anchor, where rounding alone would flip the tail to and fro.
    private const float CentreTolerance = 0.01f;

    [Bind] private Text _text = null!;
    [Bind] private SlicedSprite _tooltipSprite = null!;
    [Bind] private SpriteRenderer _tailSprite = null!;
    [Setting] private Vector2 _marginMin = Vector2.Zero;
    [Setting] private Vector2 _marginMax = Vector2.Zero;

    private readonly List<BubblePlacement.Keepout> _keepouts = [];
    private readonly List<BubblePlacement.Keepout> _searchedKeepouts = [];
    private Rect _searchedBubble;
    private Rect _searchedRoom;
    private Vector2 _shift;

    private Tween? _showTimer;
    private Action? _closed;

    /// <summary>In canvas pixels.</summary>
    public static float CalculateTooltipWidth(int messageLength) =>
        float.Lerp(MinTooltipWidth, MaxTooltipWidth, Math.Clamp((float)messageLength / MessageLengthInMaxTooltipWidth, 0, 1));

    public void Show(string message, Action? closedCallback)
    {
        Show();
        _text.Value = message;
        _tooltipSprite.Dimensions = _tooltipSprite.Dimensions with { X = CalculateTooltipWidth(message.Length) };
        _text.Boundary = _tooltipSprite.Dimensions / Canvas.PixelsPerUnit - new Vector2(TextMargin);
        _showTimer = Tween.Timer(ShowDuration).Tag(this).OnComplete(() => Hide(closedCallback));
    }

    public void Hide(Action? completeCallback)
    {
        _showTimer?.Kill();
        _closed = completeCallback;
        Hide();
    }

    /// <summary>No callback runs.</summary>
    public override void HideImmediate()
    {
        base.HideImmediate();
        _showTimer?.Kill();
    }

    /// <summary>The nearest point at which a box of this size, centred there, keeps within the screen's margins.</summary>
    public Vector3 Restrict(Vector3 sourcePosition, Bounds bounds)
    {
        var min = CameraUi.ScreenToWorld(_marginMin) + bounds.Extents;
        var max = CameraUi.ScreenToWorld(Canvas.Size - _marginMax) - bounds.Extents;
        return Vector3.Max(Vector3.Min(sourcePosition, max), min).WithZ(sourcePosition.Z);
    }

    /// <summary>Puts the tail on the bubble's edge where it is nearest to the speaker.</summary>
    public void UpdateTailPosition(Vector3 sourcePosition)
    {
        var bubble = _tooltipSprite.Bounds;
        _tailSprite.FlipY = sourcePosition.Y >= bubble.Max.Y;
        _tailSprite.FlipX = sourcePosition.X >= bubble.Center.X - CentreTolerance;
        _tailSprite.Node.Position = new Vector3(
            Math.Clamp(sourcePosition.X, bubble.Min.X, bubble.Max.X), _tailSprite.FlipY ? bubble.Max.Y : bubble.Min.Y, TailZ);
    }

    protected override void UpdateTooltipPosition()
    {
        var source = GetScreenPosition();
        Position = Restrict(source, _tooltipSprite.Bounds);
        Position += KeepClearOfHeadUpDisplay().WithZ(0);
        UpdateTailPosition(source);
    }

    /// <summary>
    /// How far to move the bubble, within the screen's margins, so that it covers as little as it can of the buttons and
    /// counters around the restaurant. The search runs again only when the bubble, its room or what it keeps clear of moved.
    /// </summary>
    private Vector2 KeepClearOfHeadUpDisplay()
    {
        GatherHeadUpDisplay();
        if (_keepouts.Count == 0)
            return Vector2.Zero;

        var drawn = _tooltipSprite.Bounds;
        var bubble = Rect.Between(drawn.Min.XY(), drawn.Max.XY());
        var offset = bubble.Center - Position.XY();
        var room = Rect.Between(
            CameraUi.ScreenToWorld(_marginMin).XY() + offset, CameraUi.ScreenToWorld(Canvas.Size - _marginMax).XY() + offset);
        if (bubble != _searchedBubble || room != _searchedRoom || !_keepouts.SequenceEqual(_searchedKeepouts))
        {
            (_searchedBubble, _searchedRoom, _shift) = (bubble, room, BubblePlacement.Shift(bubble, room, _keepouts));
            _searchedKeepouts.Clear();
            _searchedKeepouts.AddRange(_keepouts);
        }

        return _shift;
    }

    /// <summary>
    /// What is pinned to the screen on the bubble's own layer and shown there, each piece with all drawn below it.
    /// </summary>
    private void GatherHeadUpDisplay()
    {
        _keepouts.Clear();
        var screen = Rect.Between(CameraUi.ScreenToWorld(Vector2.Zero).XY(), CameraUi.ScreenToWorld(Canvas.Size).XY());
        var roots = Node.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Layer == Node.Layer && roots[i].IsActiveInTree)
                Gather(roots[i], screen);
        }
    }

    private void Gather(Node node, Rect screen)
    {
        if (node.Get<CharacterTooltipBase>() is not null)
            return;
        if (node.Get<CameraAnchor>() is null)
        {
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsActiveInTree)
                    Gather(node.Children[i], screen);
            }

            return;
        }

        if (Drawn(node, screen) is { } area)
            _keepouts.Add(new(area, BubblePlacement.Concern.InSight));
    }

    /// <summary>Where a node and everything under it that is seen lie on the screen; none when nothing there is seen.</summary>
    private static Rect? Drawn(Node node, Rect screen)
    {
        Rect? area = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { Enabled: true, HasShape: true, Alpha: > 0 } renderer)
            {
                var bounds = renderer.Bounds;
                var drawn = Rect.Between(bounds.Min.XY(), bounds.Max.XY());
                if (drawn.Overlaps(screen))
                    area = area is { } before ? before.Union(drawn) : drawn;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActiveInTree && Drawn(node.Children[i], screen) is { } below)
                area = area is { } before ? before.Union(below) : below;
        }

        return area;
    }

    protected override void OnHidden()
    {
        _text.Value = "";
        _closed?.Invoke();
    }
}
