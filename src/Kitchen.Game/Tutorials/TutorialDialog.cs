using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>The speech bubble of lessons and short notices, over an optional dimmer and a touch area that can close it.</summary>
public sealed class TutorialDialog : MessageBox
{
    /// <summary>The key of the <see cref="Properties"/> in the view's parameter.</summary>
    public const string PropertiesData = "Properties";

    private const float PopDuration = 0.2f;

    // Highlighted controls lie between the touch area's two depths.
    private const float InFrontOfHighlights = -5;
    private const float BehindHighlights = -0.2f;

    /// <summary>Canvas pixels that the bubble adds around its text, and the least it measures.</summary>
    private static readonly Vector2 Padding = new(88, 84);
    private static readonly Vector2 LeastSize = new(260, 120);

    /// <summary>The widths, in canvas pixels, that a lesson's text may wrap at to find room, the template's own first.</summary>
    private static readonly float[] NarrowerWidths = [300, 240, 200, 170];

    /// <summary>World units that a bubble keeps from the edges of the screen.</summary>
    private const float EdgeMargin = 0.1f;

    /// <summary>World units that a bubble keeps from what it leaves uncovered, and from the edges with the margin.</summary>
    private const float Gap = 0.1f;

    /// <summary>What the hand's figure takes around the spot that it points at, which is its fingertip.</summary>
    private static readonly Rect HandFigure = Rect.Between(new Vector2(-0.5f, -2.2f), new Vector2(2.2f, 0.5f));

    [Bind] private Text _messageText = null!;
    [Bind] private SlicedSprite _background = null!;
    [Bind] private SpriteRenderer _fadeSprite = null!;
    [Bind] private SpriteRenderer _toque = null!;
    [Bind] private SpriteRenderer _tapHint = null!;

    private Properties _properties = new();
    private Sequence? _animationSequence;
    private bool _isOpening;
    private Vector2? _wrap;

    /// <summary>What the latest opening says.</summary>
    public string? Message => _properties.Message;

    /// <summary>Jumps to the end of an opening, since only an open box can be closed.</summary>
    public void FinishOpening()
    {
        if (_isOpening)
            _animationSequence?.Complete();
    }

    /// <summary>The back action never closes the bubble.</summary>
    public override void BackPressed()
    {
    }

    /// <summary>Puts the touch area where touches reach it, which differs between a lesson and ordinary play.</summary>
    internal void SetTouchLayer(bool isForLesson) =>
        TouchArea.SetLayer(isForLesson ? LayerHelper.Tutorial : LayerHelper.MessageBox);

    protected override void OnCreate()
    {
        TouchArea!.Click += OnTouchAreaClicked;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (viewParam?.ContainsKey(PropertiesData) == true && viewParam[PropertiesData] is Properties properties)
        {
            _properties = properties;
        }
        else
        {
            // Nothing shows, and any tap frees the queue again.
            Log.Error("Tutorial dialog data cannot be null.");
            _properties = new Properties { TapToClose = true, UseTouchArea = true };
        }

        ShowMessage(_properties.Message);
        TouchArea!.Collider.Enabled = !_properties.DisableTouchArea;
        TouchArea.SetLocalPositionZ(_properties.UseTouchArea ? InFrontOfHighlights : BehindHighlights);
        SetTouchLayer(_properties.SetTutorialLayer || TutorialController.InProgress);
    }

    protected override void OnOpenComplete() => _properties.Opened?.Invoke();

    protected override void OnCloseComplete() => _properties.Closed?.Invoke();

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        _background.Node.SetLocalScale(Vector3.Zero).SetPositionXY(_properties.Position.X, _properties.Position.Y);
        _fadeSprite.Color = _properties.FadeColor.WithAlpha(0);
        _isOpening = true;

        // A lesson highlights and points once its bubble is asked for, in the same frame, so the bubble looks then.
        Animate(1, _properties.FadeValue).OnStart(() =>
        {
            if (_properties.SetTutorialLayer && !string.IsNullOrEmpty(_properties.Message))
                KeepClear();
        }).OnComplete(() =>
        {
            _isOpening = false;
            CompleteAnimationOpen();
        });
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        FinishOpening();
        Animate(0, 0).OnComplete(() => base.PlayAnimationClose(nextView));
    }

    private Sequence Animate(float shown, float dimming)
    {
        _animationSequence = Tween.Sequence();
        if (_properties.Fade)
            _animationSequence.Join(_fadeSprite.TweenFade(dimming, _properties.FadeDuration));
        return _animationSequence
            .Join(_background.Node.TweenScale(shown, PopDuration))
            .Join(_background.TweenFade(shown, PopDuration))
            .Join(_messageText.TweenFade(shown, PopDuration));
    }

    private void ShowMessage(string? message)
    {
        var isShown = !string.IsNullOrEmpty(message);
        _background.Enabled = _messageText.Visible = _toque.Enabled = isShown;
        _tapHint.Enabled = isShown && _properties is { TapToClose: true, DisableTouchArea: false };
        if (!isShown)
            return;

        _wrap ??= _messageText.Boundary;
        _messageText.Boundary = _wrap.Value;
        _messageText.Value = message;
        Fit();
    }

    private void Fit()
    {
        _background.Dimensions = Vector2.Max(_messageText.TextSize * Canvas.PixelsPerUnit + Padding, LeastSize);
        foreach (var pin in _background.Node.GetAll<Pin>())
            pin.Apply();
    }

    /// <summary>
    /// Moves the bubble off what the lesson shows, the hand and what is kept in sight (<see cref="BubblePlacement"/>), and
    /// wraps its text narrower where that finds it room that the wider bubble has not.
    /// </summary>
    private void KeepClear()
    {
        var keepouts = Keepouts();
        var room = Rect.Around(
            Vector2.Zero, CameraManager.GetScreenSizeInWorldPoints(LayerHelper.MessageBox) - new Vector2(2 * EdgeMargin));
        var place = _properties.Position.XY();
        var (bestWrap, bestShift, bestHarm) = (_wrap!.Value, Vector2.Zero, float.MaxValue);
        foreach (var width in NarrowerWidths.Prepend(_wrap.Value.X * Canvas.PixelsPerUnit))
        {
            _messageText.Boundary = _wrap.Value with { X = MathF.Min(width / Canvas.PixelsPerUnit, _wrap.Value.X) };
            Fit();
            var bubble = Extent(place);
            bubble = Rect.Between(bubble.Min - new Vector2(Gap), bubble.Max + new Vector2(Gap));
            var shift = BubblePlacement.Shift(bubble, room, keepouts);
            var harm = BubblePlacement.Harm(bubble.Moved(shift), keepouts);
            if (harm < bestHarm)
                (bestWrap, bestShift, bestHarm) = (_messageText.Boundary, shift, harm);
            if (harm == 0)
                break;
        }

        _messageText.Boundary = bestWrap;
        Fit();
        _background.Node.SetPositionXY(place.X + bestShift.X, place.Y + bestShift.Y);
    }

    /// <summary>The rectangle that the grown bubble, its toque and its tap hint take, if its centre were at a place.</summary>
    private Rect Extent(Vector2 place)
    {
        var node = _background.Node;
        var (scale, position) = (node.LocalScale, node.Position);
        node.SetLocalScale(Vector3.One).SetPositionXY(place.X, place.Y);
        var extent = new[] { (Renderer)_background, _toque, _tapHint }
            .Where(renderer => renderer.Enabled)
            .Select(renderer => renderer.Bounds)
            .Aggregate((a, b) => a.Union(b));
        node.SetLocalScale(scale).SetPositionXY(position.X, position.Y);
        return Rect.Between(extent.Min.XY(), extent.Max.XY());
    }

    private List<BubblePlacement.Keepout> Keepouts()
    {
        var keepouts = new List<BubblePlacement.Keepout>();
        foreach (var root in Node.Roots)
        {
            foreach (var node in root.Tree())
            {
                if (!node.IsActiveInTree || node.IsWithin(Node))
                    continue;
                if (node.Layer == LayerHelper.Tutorial && (node.Parent is null || node.Parent.Layer != LayerHelper.Tutorial))
                    Add(node, BubblePlacement.Concern.Subject);
                else if (node.Get<InSight>() is not null)
                    Add(node, BubblePlacement.Concern.InSight, alone: node.Get<Renderer>() is not null);
            }
        }

        var route = TutorialHand.Route;
        if (route.Count > 0)
        {
            var way = route.Select(point => Rect.Between(point, point)).Aggregate((a, b) => a.Union(b));
            keepouts.Add(new(Rect.Between(way.Min + HandFigure.Min, way.Max + HandFigure.Max), BubblePlacement.Concern.Subject));
        }

        return keepouts;

        void Add(Node node, BubblePlacement.Concern concern, bool alone = false)
        {
            if (OnMessageBoxes(node, alone) is { } area)
                keepouts.Add(new(area, concern));
        }
    }

    /// <summary>
    /// Where a thing and all that is drawn under it, or <paramref name="alone"/>, lie in the bubble's world; none for the
    /// restaurant's own view. Sparks and glows fly where they like, and are left out.
    /// </summary>
    private static Rect? OnMessageBoxes(Node node, bool alone)
    {
        if (CameraManager.GetCamera(node) is not { IsTilted: false } camera ||
            CameraManager.GetCamera(LayerHelper.MessageBox) is not { } own)
        {
            return null;
        }

        var drawn = (alone ? node.Components.OfType<Renderer>() : node.GetAll<Renderer>(includeInactive: false))
            .Where(renderer => renderer.Enabled && renderer is not ParticleEmitter)
            .ToList();
        if (drawn.Count == 0)
            return null;

        var bounds = drawn.Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Union(b));
        Vector2 Convert(Vector3 point) => own.ScreenToWorld(camera.WorldToScreen(point)).XY();
        return Rect.Between(Convert(bounds.Min), Convert(bounds.Max));
    }

    private void OnTouchAreaClicked()
    {
        var properties = _properties;
        if (properties.TapToClose)
        {
            FinishOpening();
            BackManager.Back(this);
        }

        var tapped = properties.Tapped;
        properties.Tapped = null;
        tapped?.Invoke();
    }

    /// <summary>What one opening of the bubble shows and does.</summary>
    public sealed class Properties
    {
        /// <summary>Runs at the first tap on the touch area.</summary>
        public Action? Tapped { get; set; }

        public Action? Opened { get; init; }

        public Action? Closed { get; init; }

        /// <summary>Without one, only the dimmer and the touch area are there.</summary>
        public string? Message { get; init; }

        /// <summary>The world x and y of the bubble's centre.</summary>
        public Vector3 Position { get; init; }

        /// <summary>Dims the screen behind the bubble.</summary>
        public bool Fade { get; init; }

        /// <summary>Brings the touch area in front of the highlighted controls.</summary>
        public bool UseTouchArea { get; init; }

        /// <summary>Lets taps through to whatever lies under the box.</summary>
        public bool DisableTouchArea { get; init; }

        public bool TapToClose { get; init; }

        /// <summary>Puts the touch area on the only layer that takes touches during a lesson.</summary>
        public bool SetTutorialLayer { get; init; }

        public Color FadeColor { get; init; }

        public float FadeValue { get; init; }

        public float FadeDuration { get; init; }
    }
}
