namespace Kitchen.Foundation;

/// <summary>Scales a sprite, not its node, to cover the screen or to span its width.</summary>
public sealed class SpriteScaler : SpriteScalerBase<SpriteRenderer>
{
    [Setting] private bool _widthOnly = false;
    [Setting] private bool _attachToBottom = false;

    /// <summary>After each rescale, with the sprite's new scale.</summary>
    public event Action<Vector3>? Changed;

    protected override void ProcessScale(Camera camera, SpriteRenderer sprite)
    {
        var ratios = camera.Extents.Size / sprite.Sprite!.Size;
        sprite.Scale = _widthOnly ? sprite.Scale.WithX(ratios.X + Offset.X) : new Vector3(Cover(ratios)) + Offset.WithZ(0);
        if (_attachToBottom && !_widthOnly)
            Node.SetLocalPositionY(MathF.Max(sprite.LocalRect.Height - camera.Extents.Height, 0) / 2);
        Changed?.Invoke(sprite.Scale);
    }
}
