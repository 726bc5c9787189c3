namespace Kitchen.Engine;

/// <summary>Repeats a sprite from the bottom left, cutting the last tiles short.</summary>
public sealed class TiledSprite : SizedSprite
{
    protected override void Paint(Painter painter, Sprite sprite)
    {
        var frame = Frame(sprite);
        for (var y = frame.Y; y < frame.MaxY; y += sprite.Size.Y)
        {
            for (var x = frame.X; x < frame.MaxX; x += sprite.Size.X)
            {
                var tile = new Rect(x, y, sprite.Size.X, sprite.Size.Y).Intersect(frame);
                PaintPart(painter, sprite, tile, Rect.Between(Vector2.Zero, tile.Size / sprite.Size));
            }
        }
    }
}
