/*
 * Paints a portrait as a stack of shaded ovals, each covering part of those before it, so the
 * order of the calls in Draw is the layering. Coordinates are on a 100 by 100 plane that is scaled
 * to the requested size. LocalSocialNetwork picks the look, and the finished pixels go back as a
 * Texture.
 */
using SkiaSharp;

namespace Kitchen.Services;

/// <summary>Draws the profile pictures of the local social network: a cook in a toque, in one of a few colourings.</summary>
internal static class Portrait
{
    /// <summary>
    /// Colours are written alpha first, then red, green and blue; the leading ff makes them opaque.
    /// </summary>
    private const uint White = 0xfffffaf0;
    private const uint Ink = 0xff4a2410;

    private static readonly (uint Backdrop, uint Skin, uint Hair, uint Scarf)[] Looks =
    [
        (0xffffd23c, 0xfff6c9a0, 0xff7a4520, 0xfff03c30),
        (0xff8fd66a, 0xffc98c5c, 0xff35241c, 0xffffd23c),
        (0xff6fd3de, 0xfffbd9bd, 0xffd9662b, 0xff5cbb38),
        (0xffff9d85, 0xff8f5c3a, 0xff2a1c1a, 0xff2fbccb),
        (0xffb9a2ec, 0xffeebd8f, 0xffe6c15a, 0xfff03c30),
    ];

    public static Texture Draw(int look, int width, int height)
    {
        // Looks beyond the table wrap round: with five entries, look 5 is drawn like look 0. A
        // negative look would index outside the array.
        var (backdrop, skin, hair, scarf) = Looks[look % Looks.Length];
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // Each axis scales by itself, so a 200 by 100 picture is stretched to double width rather
        // than cropped.
        canvas.Scale(width / 100f, height / 100f);

        // The corners lie about 71 units from the centre, inside the radius of 80, so the backdrop
        // fills the picture and its outline falls outside.
        Oval(canvas, backdrop, 50, 50, 80, 80);
        Oval(canvas, White, 50, 108, 38, 26);
        Oval(canvas, scarf, 50, 84, 15, 8);
        // Hair goes before the face, which leaves only a rim of it showing at the sides.
        Oval(canvas, hair, 50, 54, 29, 22);
        Oval(canvas, skin, 50, 59, 24, 23);
        Oval(canvas, White, 31, 25, 14, 12);
        Oval(canvas, White, 69, 25, 14, 12);
        Oval(canvas, White, 50, 19, 17, 14);
        // The hat's band comes after its three puffs and the face, to cover where they meet.
        Oval(canvas, White, 50, 37, 25, 8);
        Oval(canvas, Ink, 41, 58, 2.2f, 3);
        Oval(canvas, Ink, 59, 58, 2.2f, 3);

        using var smile = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = 2.4f };
        smile.StrokeCap = SKStrokeCap.Round;
        // Angles run clockwise from the right, so 25 to 155 degrees follows the lower edge and the
        // mouth curves up.
        canvas.DrawArc(new SKRect(41, 60, 59, 73), 25, 130, useCenter: false, smile);
        return new Texture(width, height, bitmap.Bytes);
    }

    // Lit from the upper left and outlined in a darker shade of itself, like the rest of the game's art.
    private static void Oval(SKCanvas canvas, SKColor color, float x, float y, float radiusX, float radiusY)
    {
        // The gradient runs between corners of the oval's bounding box: for the face, from (26,
        // 36) to (74, 82).
        var (lit, shaded) = (new SKPoint(x - radiusX, y - radiusY), new SKPoint(x + radiusX, y + radiusY));
        using var light = SKShader.CreateLinearGradient(lit, shaded, [color, Shade(color, 0.85f)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = light, IsAntialias = true };
        using var outline = new SKPaint { Color = Shade(color, 0.55f), IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f };
        canvas.DrawOval(x, y, radiusX, radiusY, fill);
        canvas.DrawOval(x, y, radiusX, radiusY, outline);
    }

    /// <summary>
    /// Brightness must stay between 0 and 1 for the products to fit a byte. Fractions are cut off:
    /// 246 at 0.55 becomes 135.
    /// </summary>
    private static SKColor Shade(SKColor color, float brightness) =>
        new((byte)(color.Red * brightness), (byte)(color.Green * brightness), (byte)(color.Blue * brightness));
}
