/*
 * Copies the camera's visible size onto the collider when the component is enabled and again when
 * the screen size changes.
 */
namespace Kitchen.Foundation;

/// <summary>Makes the rectangle collider on its node as large as the screen.</summary>
public sealed class ColliderScaler : ScreenScaler
{
    public Axes Axes { get; set; } = Axes.Horizontal | Axes.Vertical;

    public RectCollider? Collider => Node.Get<RectCollider>();

    /// <summary>
    /// An axis missing from Axes keeps the collider's own length. Without a collider or camera it
    /// only logs.
    /// </summary>
    public void UpdateSize()
    {
        if (Collider is not { } collider)
            Log.Error("Collider is missing");
        else if (Camera is not { } camera)
            Log.Error("UI Camera is missing");
        else
            collider.Size = Axes.Pick(camera.Extents.Size, collider.Size);
    }

    protected override void OnEnable() => UpdateSize();

    protected override void Rescale() => UpdateSize();
}
