namespace Kitchen.Foundation;

/// <summary>Fits the sprite on its node from its creation on, trying every frame until there is a camera.</summary>
public abstract class SpriteScalerBase<T> : ScreenScaler
    where T : SpriteRenderer
{
    [Setting] private Vector2 _offset = Vector2.Zero;

    /// <summary>Added to the fitted scale or dimensions.</summary>
    public Vector2 Offset => _offset;

    public T? Sprite => field ??= Node.Get<T>();

    public void Scale()
    {
        if (Camera is not { } camera || Sprite is not { Sprite: not null } sprite)
            return;
        ScreenSize = Canvas.Size;
        ProcessScale(camera, sprite);
    }

    protected override void OnAwake() => Scale();

    protected sealed override void OnScreenChanged() => Scale();

    protected sealed override void Rescale() => Scale();

    protected abstract void ProcessScale(Camera camera, T sprite);
}
