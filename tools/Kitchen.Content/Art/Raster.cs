/*
 * Holds pixels in one managed array that Skia draws into directly and that other code may also
 * read and change. Paint is the way in for canvas drawing, and Overlay builds on it; ToImage, Rows
 * and Halved give independent copies. CopyWithBleed places a picture on a larger one. Compress and
 * Decompress form a pair for storing the bytes, without their dimensions.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kitchen.Content;

/// <summary>A picture in memory: premultiplied RGBA, top row first.</summary>
public sealed class Raster(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>
    /// Four bytes to a pixel with no padding between rows, so pixel (x, y) starts at (y * width +
    /// x) * 4.
    /// </summary>
    public byte[] Bytes { get; } = new byte[width * height * 4];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Draws over the picture, in its own pixels.</summary>
    public Raster Paint(Action<SKCanvas> draw)
    {
        // Skia writes through a raw address, so the collector must not move the array meanwhile.
        // The surface is disposed before the pin is freed, and the callback must not keep the
        // canvas.
        var pin = GCHandle.Alloc(Bytes, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Info, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return this;
    }

    /// <summary>Lays another picture over this one, pixel for pixel.</summary>
    public Raster Overlay(Raster top, float x = 0, float y = 0, SKImageFilter? filter = null) => Paint(canvas =>
    {
        using var image = top.ToImage();
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public Raster Rows(int top, int count)
    {
        var rows = new Raster(width, count);
        // The rows must lie within the picture, or the copy throws.
        Array.Copy(Bytes, top * width * 4, rows.Bytes, 0, rows.Bytes.Length);
        return rows;
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>Copies a picture in and repeats its edges to fill its cell, so that filtering reads no neighbour.</summary>
    public void CopyWithBleed(Raster source, SKPointI corner, SKRectI cell)
    {
        // Seen as whole pixels, so that filling and copying never split one into its channels.
        var from = MemoryMarshal.Cast<byte, uint>(source.Bytes.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        var inset = corner.X - cell.Left;
        for (var y = cell.Top; y < cell.Bottom; y++)
        {
            var row = from.Slice(Math.Clamp(y - corner.Y, 0, source.Height - 1) * source.Width, source.Width);
            var target = to.Slice(y * width + cell.Left, cell.Width);
            target[..inset].Fill(row[0]);
            row.CopyTo(target[inset..]);
            target[(inset + source.Width)..].Fill(row[^1]);
        }
    }

    /// <summary>The picture at half the size, each pixel the mean of four.</summary>
    public Raster Halved()
    {
        // An odd last row or column is dropped: a width of 5 gives 2.
        var half = new Raster(width / 2, height / 2);
        var (from, to, stride) = (Bytes, half.Bytes, width * 4);
        for (var y = 0; y < half.Height; y++)
        {
            for (var x = 0; x < half.Width * 4; x++)
            {
                // Here x counts bytes, and its low two bits are the channel. Byte 5, channel 1 of
                // pixel 1, reads from byte 9, channel 1 of pixel 2.
                var at = 2 * y * stride + 2 * x - (x & 3);
                var sum = from[at] + from[at + 4] + from[at + stride] + from[at + stride + 4];
                to[y * half.Width * 4 + x] = (byte)((sum + 2) / 4);
            }
        }

        return half;
    }

    internal byte[] Compress()
    {
        using var packed = new MemoryStream();
        // The stream must be closed before the bytes are taken, since closing it writes out the
        // last of the data.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
            deflate.Write(Bytes);
        return packed.ToArray();
    }

    internal static Raster Decompress(int width, int height, byte[] packed)
    {
        var raster = new Raster(width, height);
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        // Throws if the data ends early, so the dimensions must be those the picture was
        // compressed with.
        deflate.ReadExactly(raster.Bytes);
        return raster;
    }
}
