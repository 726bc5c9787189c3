using Kitchen.Foundation;
using Kitchen.UI;
using static Kitchen.Engine.Ease;
using static Kitchen.Screens.Choreography;

namespace Kitchen.Screens;

/// <summary>A counter at the top of the screen, which slides in and out on its anchor.</summary>
public abstract class Indicator : Element
{
    private const float Beat = 0.175f;

    // What the tweens of each direction are filed under, so that the other direction can stop them.
    private readonly object _showing = new();
    private readonly object _hiding = new();

    private List<Renderer> _faded = [];

    /// <summary>Raised at the end of every show animation that was not cut short.</summary>
    public event Action? Shown;

    [Bind(".")]
    public Button Button { get; private set; } = null!;

    [Bind(".")]
    public CameraAnchor CameraAnchor { get; private set; } = null!;

    /// <summary>Where the icon is when the counter stands at its designed place.</summary>
    public Vector3 IconShownPosition { get; private set; }

    public Node IconSpriteTransform => IconSprite.Node;

    /// <summary>The designed place.</summary>
    public Vector2 InitializeOffset { get; private set; }

    /// <summary>Whether it is in its place or on the way there.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Where the next show animation ends.</summary>
    public Vector2 ShownOffset { get; private set; }

    [Bind]
    public Text Label { get; private set; } = null!;

    [Bind("Icon")]
    protected SpriteRenderer IconSprite { get; private set; } = null!;

    protected abstract IndicatorMotion Motion { get; }

    public virtual void Initialize()
    {
        Button.Click += () =>
        {
            // On its way out it must not open a popup over the scene that sent it away.
            if (!IsShown)
                return;

            SoundManager.UI.Button.PlayPositiveClickSound();
            OnButtonClicked();
        };
        _faded = Node.GetAll<Renderer>(includeInactive: false);
        InitializeOffset = ShownOffset = CameraAnchor.Offset;
        IconShownPosition = IconSpriteTransform.Position;
        SetCameraAnchorHideOffset();
    }

    public void AnimateShow(Action? onComplete = null)
    {
        IsShown = true;
        Tween.KillAll(_hiding);
        var inward = -Math.Sign(Motion.Rest.X);
        _faded.FadeAll(1, 0.21f, OutSine).Delay(Motion.ShowDelay).Tag(_showing);
        Node.TweenScaleY(1, Beat).Ease(OutSine).Delay(Motion.UnstretchDelay).Tag(_showing);
        CameraAnchor.Slide(
            ShownOffset, (8 * inward, -8, Beat, OutSine), (-3 * inward, 3, Beat, InOutSine), (0, 0, Beat, InOutSine))
            .Delay(Motion.ShowDelay)
            .Tag(_showing)
            .OnComplete(onComplete)
            .OnComplete(ShowCompleted);
    }

    public void AnimateHide(Action? onComplete = null)
    {
        IsShown = false;
        Tween.KillAll(_showing);
        var (fade, stretch, gone) = (Motion.FadeOut, Motion.Stretch, ShownOffset + Motion.Gone);
        _faded.FadeAll(0, fade.Duration, InSine).Delay(fade.Delay).Tag(_hiding);
        Node.TweenScaleY(stretch.Scale, stretch.Duration).Ease(InSine).Delay(stretch.Delay).Tag(_hiding);
        Tween.Sequence()
            .Append(CameraAnchor.TweenOffsetMoveY(CameraAnchor.OffsetY - 5, 0.105f))
            .Append(CameraAnchor.TweenOffsetMoveXY(gone.X, gone.Y, Beat).Ease(InSine))
            .Delay(Motion.HideDelay)
            .Tag(_hiding)
            .OnComplete(onComplete);
    }

    public void ShowCompleted() => Shown?.Invoke();

    public void SetText(string text) => Label.Value = text;

    /// <summary>Puts the counter out of sight at once.</summary>
    public void SetCameraAnchorHideOffset() => CameraAnchor.Offset = ShownOffset + Motion.Rest;

    /// <summary>Puts the counter out of sight, to come back at another place.</summary>
    public void SetCameraAnchorShownOffsetX(float offsetX)
    {
        ShownOffset = ShownOffset with { X = offsetX };
        SetCameraAnchorHideOffset();
    }

    /// <summary>Puts the counter out of sight, to come back at its designed place.</summary>
    public void ResetCameraAnchorShownOffset() => SetCameraAnchorShownOffsetX(InitializeOffset.X);

    public Tween DoOffsetMoveX(float offset, float duration) => CameraAnchor.TweenOffsetMoveX(offset, duration);

    public void SetInteractableView() => Button.Interactively = true;

    public void SetNonInteractableView() => Button.Interactively = false;

    public void SetDefaultLayer() => Node.SetLayer(LayerHelper.Default);

    public void SetPopupLayer() => Node.SetLayer(LayerHelper.Popup);

    /// <summary>Bounces the icon as a reward lands on it. Only the short punch is filed under the icon.</summary>
    public Sequence PlayPunchIcon(bool isLongPunch) => isLongPunch
        ? Through(IconSpriteTransform.TweenScale, (1.2f, 0.1f, InOutSine), (0.95f, 0.1f, InOutSine), (1, 0.05f, InOutSine))
        : Through(IconSpriteTransform.TweenScale, (1.2f, 0.05f, OutQuad), (1, 0.02f, OutQuad)).Tag(IconSpriteTransform);

    protected abstract void OnButtonClicked();
}
