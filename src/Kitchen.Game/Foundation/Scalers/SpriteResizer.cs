/*
 * Measures the sprite at scale 1, then sets the node's scale to the screen's size divided by that,
 * when enabled and on screen changes.
 */
namespace Kitchen.Foundation;

/// <summary>Scales its node on chosen axes until the node's sprite matches the screen.</summary>
public sealed class SpriteResizer : ScreenScaler
{
    [Setting] private Axes _axes = 0;
    [Setting] private bool _keepAspect = false;
    [Setting] private bool _minAspect = false;
    [Setting] private Vector2 _offset = Vector2.Zero;

    public void Resize()
    {
        if (Camera is not { } camera || Node.Get<SpriteRenderer>() is not { } sprite)
            return;
        var previous = Node.LocalScale.XY();
        // Bounds follow the node's scale, so without this reset a second call would measure the
        // already fitted sprite.
        Node.LocalScale = Vector3.One;
        var size = sprite.Bounds.Size.XY();
        if (size.X == 0 || size.Y == 0)
            return;

        var ratios = camera.Extents.Size / size;
        // Ratios 2 and 4 become 4 on both axes, or 2 with _minAspect; sized sprites keep separate
        // ratios.
        if (_keepAspect && sprite is not SizedSprite)
            ratios = new Vector2(_minAspect ? MathF.Min(ratios.X, ratios.Y) : Cover(ratios));
        // Unchosen axes get their earlier scale back.
        Node.LocalScale = _axes.Pick(ratios + _offset, previous).WithZ(1);
    }

    /// <summary>Whether the widths decide the ratio when the aspect is kept.</summary>
    public bool GetAspectVariant(float screenWidth, float screenHeight, float spriteWidth, float spriteHeight) =>
        !_minAspect ^ (screenWidth / spriteWidth < screenHeight / spriteHeight);

    protected override void OnEnable() => Resize();

    protected override void Rescale() => Resize();
}
