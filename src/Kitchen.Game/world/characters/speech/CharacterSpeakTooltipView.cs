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
    /// counters around the restaurant.
    /// </summary>
    private Vector2 KeepClearOfHeadUpDisplay()
    {
        var keepouts = HeadUpDisplay();
        if (keepouts.Count == 0)
            return Vector2.Zero;

        var drawn = _tooltipSprite.Bounds;
        var bubble = Rect.Between(drawn.Min.XY(), drawn.Max.XY());
        var offset = bubble.Center - Position.XY();
        var room = Rect.Between(
            CameraUi.ScreenToWorld(_marginMin).XY() + offset, CameraUi.ScreenToWorld(Canvas.Size - _marginMax).XY() + offset);
        return BubblePlacement.Shift(bubble, room, keepouts);
    }

    /// <summary>What is pinned to the screen on the bubble's own layer and shown there, each piece with all drawn below it.</summary>
    private List<BubblePlacement.Keepout> HeadUpDisplay()
    {
        var screen = Rect.Between(CameraUi.ScreenToWorld(Vector2.Zero).XY(), CameraUi.ScreenToWorld(Canvas.Size).XY());
        var keepouts = new List<BubblePlacement.Keepout>();
        foreach (var root in Node.Roots)
        {
            if (root.Layer == Node.Layer && root.IsActiveInTree)
                Gather(root);
        }

        return keepouts;

        void Gather(Node node)
        {
            if (node.Get<CharacterTooltipBase>() is not null)
                return;
            if (node.Get<CameraAnchor>() is null)
            {
                foreach (var child in node.Children)
                {
                    if (child.IsActiveInTree)
                        Gather(child);
                }

                return;
            }

            var drawn = node.GetAll<Renderer>(includeInactive: false)
                .Where(renderer => renderer is { Enabled: true, HasShape: true, Alpha: > 0 })
                .Select(renderer => renderer.Bounds)
                .Select(bounds => Rect.Between(bounds.Min.XY(), bounds.Max.XY()))
                .Where(area => area.Overlaps(screen))
                .ToList();
            if (drawn.Count > 0)
                keepouts.Add(new(drawn.Aggregate((a, b) => a.Union(b)), BubblePlacement.Concern.InSight));
        }
    }

    protected override void OnHidden()
    {
        _text.Value = "";
        _closed?.Invoke();
    }
}
