using SkiaSharp;

namespace Kitchen.Engine;

/// <summary>The list of atlas pages and of the sprites on them, as the compiler writes it and the game reads it.</summary>
public static class SpriteIndex
{
    public const string FileName = "sprites.index";

    /// <summary>A picture is kept in files of at most this many rows, so that loading never holds all of a large one.</summary>
    private const int BandHeight = 1024;

    /// <summary>The files of a picture, from the top down.</summary>
    public static IEnumerable<(string File, int Top, int Height)> BandsOf(string picture, int height)
    {
        for (var top = 0; top < height; top += BandHeight)
            yield return ($"{picture}.{top / BandHeight}.png", top, Math.Min(BandHeight, height - top));
    }

    public static byte[] Write(IReadOnlyList<Page> pages)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(pages.Count);
        foreach (var page in pages)
        {
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write(page.Pictures.Count);
            foreach (var picture in page.Pictures)
                writer.Write(picture);
            writer.Write(page.Sprites.Count);
            foreach (var (name, uv, rect, slice) in page.Sprites)
            {
                writer.Write(name);
                foreach (var (x, y, z, w) in new[] { Four(uv), Four(rect), (slice.X, slice.Y, slice.Z, slice.W) })
                {
                    writer.Write(x);
                    writer.Write(y);
                    writer.Write(z);
                    writer.Write(w);
                }
            }
        }

        return stream.ToArray();

        static (float, float, float, float) Four(Rect rect) => (rect.X, rect.Y, rect.Width, rect.Height);
    }

    internal static Dictionary<string, Sprite> Load()
    {
        using var reader = new BinaryReader(new MemoryStream(Assets.ReadFile(FileName)));
        var sprites = new Dictionary<string, Sprite>();
        try
        {
            for (var pages = reader.ReadInt32(); pages > 0; pages--)
            {
                var texture = ReadTexture(reader, reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32())!;
                for (var count = reader.ReadInt32(); count > 0; count--)
                {
                    var (name, uv, rect, slice) = (reader.ReadString(), ReadRect(reader), ReadRect(reader), ReadRect(reader));
                    sprites.Add(name, new Sprite(name, texture, uv, rect, new Vector4(slice.Min, slice.Width, slice.Height)));
                }
            }
        }
        catch (Exception error) when (error is IOException or ArgumentException or FormatException)
        {
            throw new ContentException($"The asset '{FileName}' is damaged.");
        }

        return sprites;
    }

    private static Rect ReadRect(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static Texture? ReadTexture(BinaryReader reader, int width, int height, int copies)
    {
        if (copies <= 0)
            return null;
        var bands = BandsOf(reader.ReadString(), height);
        var decoders = bands.Select(Func<SKBitmap> (band) => () => Decode(band.File, width, band.Height));
        return new Texture(width, height, [.. decoders])
        {
            HasMargin = true,
            Smaller = ReadTexture(reader, width / 2, height / 2, copies - 1),
        };
    }

    private static SKBitmap Decode(string file, int width, int height)
    {
        using var stream = Assets.Read(file, File.OpenRead);
        using var codec = SKCodec.Create(stream);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec?.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;

        bitmap.Dispose();
        throw new ContentException($"The asset '{file}' is damaged.");
    }

    /// <summary>One atlas page; each of its pictures is half the size of the one before.</summary>
    public sealed record Page(int Width, int Height, IReadOnlyList<string> Pictures, IReadOnlyList<Entry> Sprites);

    /// <summary>One sprite of a page; the values mean what they do in <see cref="Sprite"/>.</summary>
    public sealed record Entry(string Name, Rect Uv, Rect Rect, Vector4 Slice);
}
