namespace Kitchen.Foundation;

/// <summary>Scales its node, children and all, until the node's sprite covers the screen or spans its width.</summary>
public sealed class SpriteNodeScaler : ScreenScaler
{
    [Setting] private bool _byWidth = false;

    public SpriteRenderer? Sprite => Node.Get<SpriteRenderer>();

    public void Scale()
    {
        if (Camera is not { } camera || Sprite is not { Sprite: not null } sprite)
            return;
        var ratios = camera.Extents.Size / sprite.Bounds.Size.XY() * Node.LocalScale.XY();
        Node.LocalScale = _byWidth ? new Vector3(ratios.X, ratios.X, 1) : new Vector3(Cover(ratios));
    }

    protected override void Rescale() => Scale();
}
