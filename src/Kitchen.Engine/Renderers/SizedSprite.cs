namespace Kitchen.Engine;

/// <summary>A sprite that fills a rectangle of any size.</summary>
public abstract class SizedSprite : SpriteRenderer
{
    /// <summary>Width and height in canvas pixels.</summary>
    public Vector2 Dimensions { get; set; } = new(100);

    /// <summary>
    /// The point that stays at the node, in fractions from the bottom left; by default, the sprite's own pivot.
    /// </summary>
    public Vector2? Pivot { get; set; }

    protected override Rect Frame(Sprite sprite)
    {
        var size = Vector2.Max(Dimensions, Vector2.Zero) / Canvas.PixelsPerUnit;
        var corner = -size * (Pivot ?? -sprite.Rect.Min / sprite.Size);
        return Rect.Between(corner, corner + size);
    }
}
