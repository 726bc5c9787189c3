/*
 * Holds a rendered picture as compressed pixels with the size, pivot and scale needed to place it,
 * and turns it into a sprite that unpacks those pixels only when drawn.
 */
using SkiaSharp;

namespace Kitchen.Content.Props;

/// <summary>A finished picture, compressed for the cache.</summary>
internal sealed record BakedPicture(int Width, int Height, Vector2 Pivot, float PixelsPerUnit, byte[] Compressed)
{
    /// <summary>Its left and right edges, in world units from the pivot.</summary>
    public (float Left, float Right) Span => (-Pivot.X / PixelsPerUnit, (Width - Pivot.X) / PixelsPerUnit);

    public static BakedPicture Of(Picture picture, float pixelsPerUnit)
    {
        var raster = new Raster(picture.Width, picture.Height);
        picture.CopyTo(raster.Bytes);
        return new BakedPicture(picture.Width, picture.Height, picture.Pivot, pixelsPerUnit, raster.Compress());
    }

    /// <summary>
    /// The box puts the pivot at the origin: a 100 by 80 picture with pivot (50, 70) spans (-50,
    /// -70) to (50, 10). Draw must use the same offset.
    /// </summary>
    public SpriteSource ToSprite(string name, string atlas, DataNode source) => new()
    {
        Name = name,
        Atlas = atlas,
        File = source.File,
        Line = source.Line,
        Box = SKRect.Create(-Pivot.X, -Pivot.Y, Width, Height),
        Density = 1,
        PixelsPerUnit = PixelsPerUnit,
        Key = Fingerprint.OfBytes(Compressed),
        Draw = canvas =>
        {
            using var image = Raster.Decompress(Width, Height, Compressed).ToImage();
            canvas.DrawImage(image, -Pivot.X, -Pivot.Y, SKSamplingOptions.Default);
        },
    };
}
