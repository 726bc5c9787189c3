using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>The pages that hold glyph pictures. A full page is followed by a new one, so a picture never moves.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;

    /// <summary>Clear pixels around a glyph, which filtering blends its edge into.</summary>
    private const int Margin = 2;

    /// <summary>
    /// The page's outermost pixels, which no glyph takes: a glyph enlarged on the screen is filtered with the pixels just
    /// beyond its picture, and beyond the page lie those of whatever is next to it on the collage.
    /// </summary>
    private const int Border = 1;

    private static readonly List<Shelf> Shelves = [];
    private static Texture? _page;
    private static int _freeTop;

    /// <summary>Draws a shape made at one pixel size at another, grown by some ems, and gives it as a sprite in ems.</summary>
    public static Sprite Add(SKPath shape, int shapeSize, int pixelsPerEm, float growth)
    {
        var scale = (float)pixelsPerEm / shapeSize;
        var box = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(shape.TightBounds), outwards: true);
        var rim = Margin + (int)MathF.Ceiling(growth * pixelsPerEm);
        box.Inflate(rim, rim);

        using var picture = Raster.Draw(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * growth * shapeSize, SKStrokeJoin.Round);
            canvas.DrawPath(shape, paint);
        });

        var shelf = ShelfFor(box.Width, box.Height);
        var pixels = picture.Bytes;
        var stride = box.Width * 4;
        for (var row = 0; row < box.Height; row++)
            Array.Copy(pixels, row * stride, shelf.Page.Pixels, ((shelf.Top + row) * PageSize + shelf.Used) * 4, stride);
        shelf.Page.MarkChanged();

        var place = new Vector2(shelf.Used, shelf.Top);
        shelf.Used += box.Width;
        var uv = Rect.Between(place / PageSize, (place + new Vector2(box.Width, box.Height)) / PageSize);
        var ems = Rect.Between(new Vector2(box.Left, -box.Bottom) / pixelsPerEm, new Vector2(box.Right, -box.Top) / pixelsPerEm);
        return new Sprite("", shelf.Page, uv, ems);
    }

    private static Shelf ShelfFor(int width, int height)
    {
        // Heights are rounded up so that glyphs of about one size share a shelf.
        var step = height > 64 ? 32 : 8;
        height = (height + step - 1) / step * step;
        if (Shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= PageSize - Border) is { } open)
            return open;

        if (_page is null || _freeTop + height > PageSize - Border)
        {
            (_page, _freeTop) =
                (new Texture(PageSize, PageSize, new byte[PageSize * PageSize * 4]) { HasMargin = true }, Border);
        }

        Shelves.Add(new Shelf(_page, _freeTop, height));
        _freeTop += height;
        return Shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; } = Border;
    }
}
