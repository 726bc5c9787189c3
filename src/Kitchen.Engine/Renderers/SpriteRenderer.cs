namespace Kitchen.Engine;

/// <summary>Draws one sprite around its node.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite's own scale, which children of the node do not share.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    public sealed override Rect LocalRect => Sprite is null ? default : Frame(Sprite).Transformed(Placement);

    private Matrix3x2 Placement => Matrix3x2.CreateScale(FlipX ? -Scale.X : Scale.X, FlipY ? -Scale.Y : Scale.Y);

    public void SetSprite(string name) => Sprite = Assets.Sprite(name);

    protected internal sealed override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        painter.Transform = Placement * painter.Transform;
        Paint(painter, Sprite);
    }

    /// <summary>What the sprite covers before its own scale and flips.</summary>
    protected virtual Rect Frame(Sprite sprite) => sprite.Rect;

    protected virtual void Paint(Painter painter, Sprite sprite) =>
        painter.Quad(sprite.Texture, sprite.Rect, sprite.Uv, Color, Additive);

    /// <summary>Fills a rectangle with a part of the sprite, given in fractions from its bottom left.</summary>
    private protected void PaintPart(Painter painter, Sprite sprite, Rect rect, Rect part) => painter.Quad(
        sprite.Texture,
        rect,
        Rect.Between(sprite.UvAt(part.Min), sprite.UvAt(part.Max)),
        Color,
        Additive,
        painter.TexelsPerPixel(sprite.Texture, sprite.Size, sprite.Uv.Size));
}
