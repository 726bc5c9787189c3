using SkiaSharp;
using Svg.Skia;

namespace Kitchen.Content;

/// <summary>Draws SVG text.</summary>
public static class SvgDrawing
{
    /// <summary>Draws a whole document with its top left corner at a point.</summary>
    public static void Draw(SKCanvas canvas, string document, SKPoint corner)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Lettering()];
        canvas.DrawPicture(svg.FromSvg(document) ?? throw new FormatException("The document is not SVG."), corner);
    }
}
