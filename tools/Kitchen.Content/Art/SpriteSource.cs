using SkiaSharp;

namespace Kitchen.Content;

/// <summary>A sprite before it is packed: its measures are known, its pixels are only drawn when no cache has them.</summary>
public sealed record SpriteSource
{
    /// <summary>Atlases are drawn at twice the size of the canvas.</summary>
    public const float DefaultDensity = 2;

    public const float DefaultPixelsPerUnit = 50;

    public required string Name { get; init; }

    /// <summary>Sprites of one atlas share textures, which are loaded together and drawn in one batch.</summary>
    public required string Atlas { get; init; }

    /// <summary>The source to blame for a fault.</summary>
    public required string File { get; init; }

    public required int Line { get; init; }

    /// <summary>What the sprite shows of the drawing, in art pixels with y down and the pivot at (0, 0).</summary>
    public required SKRect Box { get; init; }

    /// <summary>Must differ whenever <see cref="Draw"/> would draw something else; see <see cref="Fingerprint"/>.</summary>
    public required string Key { get; init; }

    /// <summary>Draws the sprite in art pixels around its pivot, on any thread.</summary>
    public required Action<SKCanvas> Draw { get; init; }

    /// <summary>Texels to an art pixel.</summary>
    public float Density { get; init; } = DefaultDensity;

    /// <summary>Art pixels to a world unit.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The left, top, right and bottom rims that keep their size when the sprite is sliced, in art pixels.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>What is done to the drawing afterwards, in order.</summary>
    public IReadOnlyList<ArtEffect> Effects { get; init; } = [];

    /// <summary>The width in texels, with the room that the effects need.</summary>
    public int Width => TexelsFor(Box.Width) + 2 * Margin;

    /// <summary>The height in texels, with the room that the effects need.</summary>
    public int Height => TexelsFor(Box.Height) + 2 * Margin;

    /// <summary>What the texels cover, in art pixels: the box and the room around it.</summary>
    public SKRect Extent => SKRect.Inflate(Box, Room.X, Room.Y);

    /// <summary>The sliced rims of the <see cref="Extent"/>.</summary>
    public Vector4 Rims => Slice == default ? default : Slice + new Vector4(Room, Room.X, Room.Y);

    internal string PixelsKey =>
        Fingerprint.Of([Fingerprint.OfCode("Art"), Key, Box, Density, .. Effects.Select(effect => effect.Text)]);

    private int Margin => (int)MathF.Ceiling(Effects.Sum(effect => effect.Reach) * Density);

    private Vector2 Room => Margin * new Vector2(Box.Width / TexelsFor(Box.Width), Box.Height / TexelsFor(Box.Height));

    /// <summary>An exception that points at the sprite's source.</summary>
    public ContentException Error(string message) => new(message, File, Line);

    public Raster Render(BuildCache cache) =>
        Raster.Decompress(Width, Height, cache.Get(PixelsKey, () => Paint(cache).Compress()));

    private Raster Paint(BuildCache cache)
    {
        if (Effects.Count > 0)
        {
            var plain = new Raster(Width, Height).Overlay((this with { Effects = [] }).Render(cache), Margin, Margin);
            return Effects.Aggregate(plain, (raster, effect) => effect.Apply(raster, Density));
        }

        return new Raster(Width, Height).Paint(canvas =>
        {
            // Stretched by under a texel, so that a tile reaches its edges and leaves no seam.
            canvas.Scale(Width / Box.Width, Height / Box.Height);
            canvas.Translate(-Box.Left, -Box.Top);
            try
            {
                Draw(canvas);
            }
            catch (Exception error) when (error is not ContentException)
            {
                throw Error($"'{Name}' cannot be drawn: {error.Message}");
            }
        });
    }

    private int TexelsFor(float length) => Math.Max(1, (int)MathF.Ceiling(length * Density - 0.01f));
}
