/*
 * Cuts the frame and the sprite at matching points into three columns and three rows, then paints
 * the nine cells one by one.
 */
namespace Kitchen.Engine;

/// <summary>Stretches a sprite's middle and keeps its borders, which shrink only when there is no room for them.</summary>
public sealed class SlicedSprite : SizedSprite
{
    protected override void Paint(Painter painter, Sprite sprite)
    {
        var frame = Frame(sprite);
        var (low, high) = (new Vector2(sprite.Slice.X, sprite.Slice.W), new Vector2(sprite.Slice.Z, sprite.Slice.Y));
        // Worked out for each axis: borders of 0.3 and 0.3 in a frame 0.3 wide give 0.5, so both
        // shrink to 0.15 and the middle gets no width. The tiny minimum avoids dividing by zero
        // without borders.
        var room = Vector2.Min(frame.Size / Vector2.Max(low + high, new Vector2(1e-6f)), Vector2.One);
        ReadOnlySpan<Vector2> cuts = [frame.Min, frame.Min + low * room, frame.Max - high * room, frame.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintPart(painter, sprite, Cell(cuts, column, row), Cell(parts, column, row));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
