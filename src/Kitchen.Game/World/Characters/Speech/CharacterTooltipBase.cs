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

    /// <summary>The running show or hide.</summary>
    public Tween? ShowAnimationTween { get; private set; }

    protected Node? Source { get; private set; }

    protected Camera? CameraLocation => field = field.OrNull() ?? CameraManager.GetCamera(LayerHelper.Location);

    protected Camera CameraUi => field = field.OrNull() ?? CameraManager.GetCamera(LayerHelper.Default)!;

    /// <summary>The anchor's height, which grows as the view widens.</summary>
    public static float CalculateOffsetDependZoom(float cameraOrthoSize) =>
        float.Lerp(MinZoomPosY, MaxZoomPosY, Math.Clamp((cameraOrthoSize - MinZoom) / (MaxZoom - MinZoom), 0, 1));

    public void SetSource(Node source) => Source = source;

    /// <summary>An invisible tooltip keeps its timing.</summary>
    public void SetVisible(bool isVisible) => _content.SetActive(isVisible);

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

    public void OnReleased()
    {
        HideImmediate();
        Source = null;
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
