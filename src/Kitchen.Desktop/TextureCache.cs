using SkiaSharp;

namespace Kitchen.Desktop;

/// <summary>
/// The graphics card's copies of the engine's textures: each is uploaded when it is drawn and missing or changed, and given up
/// when it has not been drawn for a while and room is short.
/// </summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    /// <summary>Red, green, blue and alpha in that order in memory, on the little-endian processors the game runs on.</summary>
    public const SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>What the copies may take up at the canvas's own size, unless more than that is on the screen.</summary>
    private const int RoomInTexels = 24_000_000;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly Dictionary<Texture, Task<SKBitmap>> _decoding = [];
    private int _frame;

    /// <summary>Takes in the textures that have been decoded meanwhile.</summary>
    public void BeginFrame()
    {
        _frame++;
        foreach (var (texture, decoding) in _decoding)
        {
            if (!decoding.IsCompleted)
                continue;

            _decoding.Remove(texture);
            using var bitmap = decoding.GetAwaiter().GetResult();
            var copy = Create(texture);
            SDL_UpdateTexture(copy.Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
            copy.Version = texture.Version;
        }
    }

    /// <summary>A large texture takes several frames to decode, so a smaller copy of it stands in until then.</summary>
    public SDL_Texture* Get(Texture texture)
    {
        if (!_copies.TryGetValue(texture, out var copy))
        {
            if (texture is { Decode: { } decode, Smaller: { } smaller })
            {
                if (!_decoding.ContainsKey(texture))
                    _decoding[texture] = Task.Run(decode);
                return Get(StandIn(smaller));
            }

            copy = Create(texture);
        }

        copy.LastDrawn = _frame;
        if (texture is Collage collage)
        {
            UploadPieces(collage, copy);
        }
        else if (copy.Version != texture.Version)
        {
            Upload(texture, copy, Vector2.Zero);
            copy.Version = texture.Version;
        }

        return copy.Handle;
    }

    /// <summary>Forgets every copy, for when the card has lost them.</summary>
    public void Clear()
    {
        foreach (var texture in _copies.Keys)
            Destroy(texture);
        foreach (var piece in Collage.Shared.Pieces)
            piece.CopiedVersion = null;
    }

    private static void UploadPieces(Collage collage, Copy copy)
    {
        for (var i = 0; i < collage.Pieces.Count; i++)
        {
            var piece = collage.Pieces[i];
            if (piece.CopiedVersion != piece.Source.Version)
                Upload(piece.Source, copy, piece.Area.Min);
            piece.CopiedVersion = piece.Source.Version;
        }
    }

    private static void Upload(Texture texture, Copy copy, Vector2 corner)
    {
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = texture.Width, h = texture.Height };
        using var bitmap = texture.Decode?.Invoke();
        fixed (byte* pixels = bitmap is null ? texture.Pixels : bitmap.GetPixelSpan())
            SDL_UpdateTexture(copy.Handle, &area, (nint)pixels, texture.Width * 4);
    }

    private static long TexelsOf(Texture texture) => (long)texture.Width * texture.Height;

    /// <summary>The largest copy that is at hand, or else the smallest there is.</summary>
    private Texture StandIn(Texture texture) =>
        _copies.ContainsKey(texture) || texture.Smaller is null ? texture : StandIn(texture.Smaller);

    private Copy Create(Texture texture)
    {
        MakeRoom(TexelsOf(texture));
        var handle = SDL_CreateTexture(
            renderer, RgbaBytes, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (handle == null)
            throw new HostException($"The graphics card cannot hold the game's pictures: {SDL_GetError()}");

        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return _copies[texture] = new Copy(handle) { LastDrawn = _frame };
    }

    private void MakeRoom(long texels)
    {
        var room = RoomInTexels * MathF.Max(1, Canvas.Density * Canvas.Density) - texels;
        var unused = _copies.Where(entry => entry.Key is not Collage && entry.Value.LastDrawn < _frame - 1);
        foreach (var (texture, _) in unused.OrderBy(entry => entry.Value.LastDrawn))
        {
            if (_copies.Keys.Sum(TexelsOf) > room)
                Destroy(texture);
        }
    }

    private void Destroy(Texture texture)
    {
        SDL_DestroyTexture(_copies[texture].Handle);
        _copies.Remove(texture);
    }

    private sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle => handle;

        public int? Version { get; set; }

        public int LastDrawn { get; set; }
    }
}
