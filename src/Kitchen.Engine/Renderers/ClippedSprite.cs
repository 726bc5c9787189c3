namespace Kitchen.Engine;

/// <summary>Shows only a part of a sprite, in its usual place: the fill of a bar.</summary>
public sealed class ClippedSprite : SpriteRenderer
{
    /// <summary>The part that shows, in fractions from the bottom left.</summary>
    public Rect ClipRect { get; set; } = Rect.Unit;

    protected override void Paint(Painter painter, Sprite sprite)
    {
        var part = ClipRect.Intersect(Rect.Unit);
        PaintPart(painter, sprite, Rect.Between(sprite.Rect.At(part.Min), sprite.Rect.At(part.Max)), part);
    }
}
