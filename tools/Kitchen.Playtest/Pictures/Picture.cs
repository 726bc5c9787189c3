/*
 * Holds a frame as floating-point pixels in one array, row after row. Drawing code writes through
 * Row, Sheet copies whole rows of several pictures into a larger one, and Save turns the channels,
 * expected between 0 and 1, into bytes for a PNG.
 */
using SkiaSharp;

namespace Kitchen.Playtest;

/// <summary>An opaque picture of a frame, top row first.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>
    /// Starts as all zeros, so the lines between the pictures of a sheet come out black once Save
    /// sets alpha to 1.
    /// </summary>
    internal Vector4[] Pixels { get; } = new Vector4[width * height];

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels[y * width + x];
            return new Color(pixel.X, pixel.Y, pixel.Z);
        }
    }

    /// <summary>Lays pictures of one size out in rows, with a thin line between them.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> frames, int columns)
    {
        const int Gap = 2;
        var (across, down) = (frames[0].Width + Gap, frames[0].Height + Gap);
        // Rounds up: 5 frames in 2 columns need 3 rows. The list must not be empty, as the first
        // frame sets the cell size.
        var rows = (frames.Count + columns - 1) / columns;
        var sheet = new Picture(across * Math.Min(columns, frames.Count) - Gap, down * rows - Gap);
        foreach (var (index, frame) in frames.Index())
        {
            for (var y = 0; y < frame.Height; y++)
                frame.Row(y).CopyTo(sheet.Row(index / columns * down + y)[(index % columns * across)..]);
        }

        return sheet;
    }

    /// <summary>Writes a PNG file, creating its folder.</summary>
    public void Save(string path)
    {
        var bytes = new byte[Pixels.Length * 4];
        for (var i = 0; i < Pixels.Length; i++)
        {
            // Adding a half makes the cast round to nearest: 0.5 becomes 128, and 1 becomes 255.5,
            // cut to 255.
            var pixel = Pixels[i] with { W = 1 } * 255 + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)pixel[channel];
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), bytes);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Paeth, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    internal Span<Vector4> Row(int y) => Pixels.AsSpan(y * width, width);
}
