namespace Kitchen.Foundation;

/// <summary>Scales a sprite of any kind to cover the screen or to span its width, from its first frame on.</summary>
public sealed class ImageScaler : ScreenScaler
{
    [Setting] private Vector2 _offset = Vector2.Zero;
    [Setting] private bool _isWidthOnly = false;

    public SpriteRenderer? Sprite => Node.Get<SpriteRenderer>();

    public void Scale()
    {
        if (Camera is not { } camera || Sprite is not { Sprite: { } picture } sprite)
            return;
        var ratios = camera.Extents.Size / picture.Size;
        sprite.Scale = (_isWidthOnly ? sprite.Scale.WithX(ratios.X) : new Vector3(Cover(ratios))) + _offset.WithZ(0);
    }

    protected override void Rescale() => Scale();
}
