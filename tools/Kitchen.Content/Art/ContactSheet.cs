/*
 * Draws a list of sprites in rows on one picture, with marks that show how each is set up. Draw
 * renders the sprites first, has LayOut give each a rectangle, sizes the sheet to hold them, then
 * draws every image and calls Annotate over it. The sprites, rasters and places are matched by
 * index, so their order must stay the same throughout.
 */
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>A picture of sprites side by side, each with its name, its box and its pivot, for their author to look at.</summary>
public static class ContactSheet
{
    private const float SheetWidth = 1600;
    private const float Gap = 14;
    private const float LabelSize = 11;
    private const float LabelHeight = 18;
    private const float PivotRadius = 1.5f;

    /// <param name="scale">Picture pixels to an art pixel; a sprite too wide for the sheet is shrunk to fit.</param>
    public static Raster Draw(ContentBuild build, IReadOnlyList<SpriteSource> sprites, SKColor background, float scale)
    {
        using var font = new SKFont(Lettering.Face("Bold"), LabelSize);
        var rasters = new Raster?[sprites.Count];
        build.ForEach(Enumerable.Range(0, sprites.Count), index => rasters[index] = sprites[index].Render(build.Cache));
        var places = LayOut(sprites, font, scale);

        // A label may be wider than its sprite, so it counts towards the width. The list must not
        // be empty, as Max throws when it has nothing to compare.
        var width = places.Select((place, i) => Math.Max(place.Right, place.Left + font.MeasureText(sprites[i].Name))).Max();
        var height = places.Max(place => place.Bottom) + LabelHeight;
        return new Raster((int)(width + Gap), (int)(height + Gap)).Paint(canvas =>
        {
            canvas.Clear(background);
            background.ToHsl(out _, out _, out var lightness);
            for (var i = 0; i < sprites.Count; i++)
            {
                using var image = rasters[i]?.ToImage();
                if (image is not null)
                    canvas.DrawImage(image, places[i], new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // Lightness runs from 0 to 100, so darker backgrounds get white ink and lighter
                // ones black.
                Annotate(canvas, sprites[i], places[i], font, lightness < 55 ? SKColors.White : SKColors.Black);
            }
        });
    }

    private static List<SKRect> LayOut(IReadOnlyList<SpriteSource> sprites, SKFont font, float scale)
    {
        var places = new List<SKRect>();
        var (x, y, bottom) = (Gap, Gap, 0f);
        foreach (var sprite in sprites)
        {
            // The sheet has 1572 pixels between its side gaps, so a sprite 3144 wide is drawn at
            // 0.5 even if the scale asked for is 1.
            var fitted = Math.Min(scale, (SheetWidth - 2 * Gap) / sprite.Extent.Width);
            var width = Math.Max(sprite.Extent.Width * fitted, font.MeasureText(sprite.Name));
            // The first sprite of a row is never wrapped, or one with a very wide label would
            // leave an empty row. The new row starts below the lowest picture so far and its
            // label.
            if (x > Gap && x + width > SheetWidth - Gap)
                (x, y) = (Gap, MathF.Ceiling(bottom + LabelHeight + Gap));

            places.Add(SKRect.Create(x, y, sprite.Extent.Width * fitted, sprite.Extent.Height * fitted));
            bottom = Math.Max(bottom, places[^1].Bottom);
            x = MathF.Ceiling(x + width + Gap);
        }

        return places;
    }

    private static void Annotate(SKCanvas canvas, SpriteSource sprite, SKRect place, SKFont font, SKColor ink)
    {
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        canvas.DrawText(sprite.Name, place.Left, place.Bottom + LabelSize + 3, SKTextAlign.Left, font, paint);

        // Worked out from the place, since LayOut may have shrunk the sprite below the requested
        // scale.
        var scale = place.Width / sprite.Extent.Width;
        paint.Color = SKColors.Magenta.WithAlpha(170);
        // The pivot is the origin of the extent: with a left of -20 and a scale of 2, it lies 40
        // pixels in from the place's left edge.
        canvas.DrawCircle(place.Left - sprite.Extent.Left * scale, place.Top - sprite.Extent.Top * scale, PivotRadius, paint);

        paint.Color = ink.WithAlpha(36);
        paint.IsStroke = true;
        // Half a pixel outwards, so that the line runs around the picture and not over its
        // outermost pixels.
        canvas.DrawRect(SKRect.Inflate(place, 0.5f, 0.5f), paint);
    }
}
