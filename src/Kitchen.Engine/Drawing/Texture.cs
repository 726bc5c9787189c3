namespace Kitchen.Engine;

/// <summary>A picture of premultiplied RGBA bytes, top row first, which the host uploads when it is first drawn.</summary>
public sealed class Texture(int width, int height, Func<byte[]> load)
{
    private byte[]? _pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels)
    {
    }

    /// <summary>A plain white picture, for shapes coloured by their vertices.</summary>
    public static Texture White { get; } = new(2, 2, [.. Enumerable.Repeat((byte)255, 16)]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The same picture at half the size, drawn in its place where this one would shimmer.</summary>
    public Texture? Smaller { get; init; }

    /// <summary>Goes up whenever the pixels change, so that the host uploads them again.</summary>
    public int Version { get; private set; }

    public byte[] Pixels => _pixels ??= load();

    public void MarkChanged() => Version++;

    /// <summary>Lets go of pixels that can be loaded again, once the host has its own copy.</summary>
    public void ReleasePixels() => _pixels = null;
}
