using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first, which the host uploads when it is first drawn.</summary>
public class Texture
{
    private byte[]? _pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height) => _pixels = pixels;

    public Texture(int width, int height, Func<SKBitmap> decode)
        : this(width, height) => Decode = decode;

    private protected Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>A plain white picture, for shapes coloured by their vertices.</summary>
    public static Texture White { get; } = new(2, 2, [.. Enumerable.Repeat((byte)255, 16)]);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The same picture at half the size, drawn in its place where this one would shimmer.</summary>
    public Texture? Smaller { get; init; }

    /// <summary>Whether nothing is drawn from its outermost texels, so that it may lie beside others on the collage.</summary>
    public bool HasMargin { get; init; }

    /// <summary>Goes up whenever the pixels change, so that the host uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>For a picture in a file: reads it on any thread into memory that the caller frees, and keeps nothing.</summary>
    public Func<SKBitmap>? Decode { get; }

    /// <summary>The pixels, which stay in memory once they have been asked for.</summary>
    public byte[] Pixels => _pixels ??= DecodePixels();

    internal Collage.Piece? OnCollage { get; set; }

    public void MarkChanged() => Version++;

    private byte[] DecodePixels()
    {
        using var bitmap = Decode?.Invoke() ?? throw new InvalidOperationException("The texture has no pixels of its own.");
        return bitmap.Bytes;
    }
}
