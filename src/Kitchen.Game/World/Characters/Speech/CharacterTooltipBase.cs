using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>
/// A piece of the interface that hovers over a character. By itself it is the marker of who talks in a dialogue.
/// </summary>
public class CharacterTooltipBase : Element, IReleasable
{
    private const float MinZoom = 0.8f;
    private const float MaxZoom = 1.3f;
    private const float MinZoomPosY = 0.48f;
    private const float MaxZoomPosY = 0.55f;
    private const float PopDuration = 0.2f;

    [Bind] private Node _content = null!;

    private bool _isWanted = true;
    private bool _isPlaced = true;

    /// <summary>The running show or hide.</summary>
    public Tween? ShowAnimationTween { get; private set; }

    protected Node? Source { get; private set; }

    /// <summary>What shows and hides; the rest only follows the character.</summary>
    protected Node Content => _content;

    /// <summary>Whether the tooltip found a place from which to speak. One that has none is not shown.</summary>
    protected bool IsPlaced
    {
        get => _isPlaced;
        set
        {
            _isPlaced = value;
            _content.SetActive(_isWanted && _isPlaced);
        }
    }

    /// <summary>Whether it is there to be seen, whatever its scale.</summary>
    protected bool IsShown => _content.IsActive;

    protected Camera? CameraLocation => field = field.OrNull() ?? CameraManager.GetCamera(LayerHelper.Location);

    protected Camera CameraUi => field = field.OrNull() ?? CameraManager.GetCamera(LayerHelper.Default)!;

    /// <summary>The anchor's height, which grows as the view widens.</summary>
    public static float CalculateOffsetDependZoom(float cameraOrthoSize) =>
        float.Lerp(MinZoomPosY, MaxZoomPosY, Math.Clamp((cameraOrthoSize - MinZoom) / (MaxZoom - MinZoom), 0, 1));

    public void SetSource(Node source) => Source = source;

    /// <summary>An invisible tooltip keeps its timing.</summary>
    public void SetVisible(bool isVisible)
    {
        _isWanted = isVisible;
        _content.SetActive(_isWanted && _isPlaced);
    }

    public void Show()
    {
        Scale = Vector3.Zero;
        ScaleTo(1);
    }

    public void Hide() => ScaleTo(0).OnComplete(OnHidden);

    public virtual void HideImmediate()
    {
        ShowAnimationTween?.Kill();
        Scale = Vector3.Zero;
    }

    /// <summary>The point of the interface that lies over the anchor.</summary>
    public Vector3 GetScreenPosition() => CameraUi.ScreenToWorld(CameraLocation!.WorldToScreen(Source!.Position)).WithZ(0);

    public virtual void OnReleased()
    {
        HideImmediate();
        Source = null;
        SetVisible(true);
        IsPlaced = true;
    }

    protected override void LateUpdate()
    {
        if (!Source.IsAlive() || CameraLocation is not { } camera)
            return;
        Source.SetLocalPositionY(CalculateOffsetDependZoom(camera.Size));
        UpdateTooltipPosition();
    }

    protected virtual void UpdateTooltipPosition() => Position = GetScreenPosition();

    protected virtual void OnHidden()
    {
    }

    private Tween ScaleTo(float scale)
    {
        ShowAnimationTween?.Kill();
        return ShowAnimationTween = Node.TweenScale(scale, PopDuration);
    }
}
