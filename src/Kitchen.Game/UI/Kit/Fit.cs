namespace Kitchen.UI;

/// <summary>
/// Lets a template state a size once. The label, collider and clip region on this node take the size of the nearest sliced
/// sprite on it or above it; a node with none of them fits its own sliced sprite to the one above.
/// </summary>
public sealed class Fit : Component
{
    /// <summary>Canvas pixels left free at each side, and at the top and bottom.</summary>
    public Vector2 Margin { get; set; }

    protected override bool WakesEarly => true;

    public void Apply()
    {
        var (text, collider, region) = (Node.Get<Text>(), Node.Get<RectCollider>(), Node.Get<ClipRegion>());
        var fitsSprite = text is null && collider is null && region is null;
        if ((fitsSprite ? Node.Parent : Node)?.GetAbove<SizedSprite>() is not { } frame)
            return;

        var dimensions = frame.Dimensions - 2 * Margin;
        text?.Boundary = dimensions / Canvas.PixelsPerUnit;
        collider?.Dimensions = dimensions;
        region?.Rect = Rect.Around(Vector2.Zero, dimensions / Canvas.PixelsPerUnit);
        if (fitsSprite)
            Node.Get<SizedSprite>()?.Dimensions = dimensions;
    }

    protected override void OnAwake() => Apply();
}
