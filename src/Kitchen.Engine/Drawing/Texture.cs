using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first, which the host uploads when it is first drawn.</summary>
public class Texture(int width, int height, params IReadOnlyList<Func<SKBitmap>> bands)
{
    private byte[]? _pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height) => _pixels = pixels;

    /// <summary>A plain white picture, for shapes coloured by their vertices.</summary>
    public static Texture White { get; } = new(2, 2, [.. Enumerable.Repeat((byte)255, 16)]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>The same picture at half the size, drawn in its place where this one would shimmer.</summary>
    public Texture? Smaller { get; init; }

    /// <summary>Whether nothing is drawn from its outermost texels, so that it may lie beside others on the collage.</summary>
    public bool HasMargin { get; init; }

    /// <summary>Goes up whenever the pixels change, so that the host uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// For a picture that is not kept in memory: each decodes some of its rows, from the top down, on any thread and into a
    /// bitmap that the caller frees.
    /// </summary>
    public IReadOnlyList<Func<SKBitmap>> Bands { get; } = bands;

    /// <summary>The pixels, which stay in memory once they have been asked for.</summary>
    public byte[] Pixels => _pixels ??= DecodePixels();

    internal Collage.Piece? OnCollage { get; set; }

    public void MarkChanged() => Version++;

    private byte[] DecodePixels()
    {
        var (pixels, filled) = (new byte[Width * Height * 4], 0);
        foreach (var decode in Bands)
        {
            using var band = decode();
            band.GetPixelSpan().CopyTo(pixels.AsSpan(filled));
            filled += band.ByteCount;
        }

        return pixels;
    }
}
