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

    [Bind] private Text _messageText = null!;
    [Bind] private SlicedSprite _background = null!;
    [Bind] private SpriteRenderer _fadeSprite = null!;
    [Bind] private SpriteRenderer _toque = null!;
    [Bind] private SpriteRenderer _tapHint = null!;

    private Properties _properties = new();
    private Sequence? _animationSequence;
    private bool _isOpening;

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
        Animate(1, _properties.FadeValue).OnComplete(() =>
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

        _messageText.Value = message;
        _background.Dimensions = Vector2.Max(_messageText.TextSize * Canvas.PixelsPerUnit + Padding, LeastSize);
        foreach (var pin in _background.Node.GetAll<Pin>())
            pin.Apply();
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
