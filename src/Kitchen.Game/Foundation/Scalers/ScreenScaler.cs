namespace Kitchen.Foundation;

/// <summary>
/// The base of components that size something to the visible area, on their first frame and when the screen changes.
/// </summary>
public abstract class ScreenScaler : Component
{
    private Camera? _camera;

    /// <summary>The camera that drew this node's layer when first asked.</summary>
    public Camera? Camera => _camera = _camera.OrNull() ?? CameraManager.GetCamera(Node);

    /// <summary>The screen size that the last rescale was for.</summary>
    protected Vector2 ScreenSize { get; set; }

    /// <summary>The factor that makes content cover the area: the larger of the two ratios.</summary>
    protected static float Cover(Vector2 ratios) => MathF.Max(ratios.X, ratios.Y);

    protected override void Update()
    {
        if (ScreenSize != Canvas.Size)
            OnScreenChanged();
    }

    protected virtual void OnScreenChanged()
    {
        ScreenSize = Canvas.Size;
        Rescale();
    }

    protected abstract void Rescale();
}
