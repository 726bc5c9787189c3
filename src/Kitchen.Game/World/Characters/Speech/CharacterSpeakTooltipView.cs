using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.World;

/// <summary>
/// A speech bubble that follows its character and closes by itself. It is shown only from where its tail can point at them.
/// </summary>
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

    // What the bubbles keep clear of, gathered once a frame for all of them, and the bubbles in the order in which they spoke.
    private static readonly List<Rect> HeadUpDisplayAreas = [];
    private static readonly List<CharacterSpeakTooltipView> Speaking = [];
    private static readonly Rect[] NoBubbles = [];
    private static int _headUpDisplayFrame = -1;

    private readonly List<Rect> _bubblesBefore = [];
    private SpeechPlacement.Spot? _spot;
    private Rect? _footprint;
    private Node? _figureOf;
    private FigureRenderer? _figure;

    private Tween? _showTimer;
    private Action? _closed;
    private Action? _closedCallback;

    // Until its words first show, a bubble that only the others crowd out waits for them, with its time not yet running.
    private bool _hasStarted;
    private bool _hasWaited;

    /// <summary>In canvas pixels.</summary>
    public static float CalculateTooltipWidth(int messageLength) =>
        float.Lerp(MinTooltipWidth, MaxTooltipWidth, Math.Clamp((float)messageLength / MessageLengthInMaxTooltipWidth, 0, 1));

    public void Show(string message, Action? closedCallback)
    {
        Show();
        Speaking.Remove(this);
        Speaking.Add(this);
        (_spot, _footprint, _hasStarted, _hasWaited, _closedCallback) = (null, null, false, false, closedCallback);
        _text.Value = message;
        _tooltipSprite.Dimensions = _tooltipSprite.Dimensions with { X = CalculateTooltipWidth(message.Length) };
        _text.Boundary = _tooltipSprite.Dimensions / Canvas.PixelsPerUnit - new Vector2(TextMargin);
        StartTimer();
    }

    public void Hide(Action? completeCallback)
    {
        _showTimer?.Kill();
        _hasStarted = true;
        _closed = completeCallback;
        Hide();
    }

    /// <summary>No callback runs.</summary>
    public override void HideImmediate()
    {
        base.HideImmediate();
        _showTimer?.Kill();
        _hasStarted = true;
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
        var size = _tooltipSprite.Dimensions / Canvas.PixelsPerUnit;
        var lift = Content.LocalPosition.XY();
        var room = Rect.Between(
            CameraUi.ScreenToWorld(_marginMin).XY() + lift, CameraUi.ScreenToWorld(Canvas.Size - _marginMax).XY() + lift);
        var screen = Rect.Between(CameraUi.ScreenToWorld(Vector2.Zero).XY(), CameraUi.ScreenToWorld(Canvas.Size).XY());
        GatherBubblesBefore();
        var (figure, headUpDisplay) = (Figure(source.XY()), HeadUpDisplay(screen));
        _spot = SpeechPlacement.Find(size, source.XY(), figure, room, screen, headUpDisplay, _bubblesBefore, _spot);
        if (!_hasStarted && _spot is null
            && SpeechPlacement.Find(size, source.XY(), figure, room, screen, headUpDisplay, NoBubbles, null) is not null)
        {
            Wait();
            return;
        }

        if (!_hasStarted)
            Start();
        _footprint = _spot?.Footprint(size, source.XY());
        IsPlaced = _spot is not null;
        if (_spot is not { } spot)
            return;

        Position = (source.XY() + spot.Offset - lift).WithZ(source.Z);
        UpdateTailPosition(source);
    }

    private void Wait()
    {
        _showTimer?.Kill();
        (_hasWaited, _footprint, IsPlaced) = (true, null, false);
    }

    private void Start()
    {
        _hasStarted = true;
        if (!_hasWaited)
            return;

        Show();
        StartTimer();
    }

    private void StartTimer()
    {
        var closed = _closedCallback;
        _showTimer = Tween.Timer(ShowDuration).Tag(this).OnComplete(() => Hide(closed));
    }

    /// <summary>What the speaker takes of the screen, from their feet up to the top of their head.</summary>
    private Rect Figure(Vector2 head)
    {
        if (_figureOf != Source)
            (_figureOf, _figure) = (Source, Source?.GetAbove<FigureRenderer>());
        if (_figure is null || CameraLocation is not { } camera)
            return Rect.Between(head, head);

        var bounds = _figure.Bounds;
        var (min, max) = (head, head);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Min + bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
            var seen = CameraUi.ScreenToWorld(camera.WorldToScreen(point)).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.Between(min, max with { Y = head.Y });
    }

    /// <summary>The footprints of the bubbles that are shown and spoke before this one, which keep their places.</summary>
    private void GatherBubblesBefore()
    {
        _bubblesBefore.Clear();
        for (var i = 0; i < Speaking.Count && Speaking[i] != this; i++)
        {
            if (Speaking[i]._footprint is { } footprint && Speaking[i].IsShown && Speaking[i].Scale.X > 0)
                _bubblesBefore.Add(footprint);
        }
    }

    /// <summary>The buttons and counters around the restaurant, gathered once a frame for every bubble.</summary>
    private List<Rect> HeadUpDisplay(Rect screen)
    {
        if (_headUpDisplayFrame != Clock.Frame)
        {
            _headUpDisplayFrame = Clock.Frame;
            GatherHeadUpDisplay(screen);
        }

        return HeadUpDisplayAreas;
    }

    /// <summary>What is pinned to the screen on the bubbles' layer and shown there, each piece with all drawn below it.</summary>
    private void GatherHeadUpDisplay(Rect screen)
    {
        HeadUpDisplayAreas.Clear();
        var roots = Node.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].Layer == Node.Layer && roots[i].IsActiveInTree)
                Gather(roots[i], screen);
        }
    }

    private static void Gather(Node node, Rect screen)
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
            HeadUpDisplayAreas.Add(area);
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

    public override void OnReleased()
    {
        base.OnReleased();
        Speaking.Remove(this);
        (_spot, _footprint) = (null, null);
    }

    protected override void OnDestroy() => Speaking.Remove(this);

    protected override void OnHidden()
    {
        _text.Value = "";
        _closed?.Invoke();
    }
}
