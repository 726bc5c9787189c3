using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>Turns a drawing into the pixels of a <see cref="Texture"/>.</summary>
internal static class Raster
{
    public static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
