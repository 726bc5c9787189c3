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

    /// <summary>Frames after which an unused copy is given up even when no new one needs its room, if room is short.</summary>
    private const int FramesToForget = 120;

    private readonly Dictionary<Texture, Copy> _copies = [];
    private Copy? _decodingFor;
    private int _frame;

    public void BeginFrame()
    {
        _frame++;
        LetUnusedCopyWait();
        MakeRoom(0, _frame - FramesToForget);
    }

    /// <summary>
    /// A large texture is decoded on another thread, a band at a time, and its smaller copy stands in until it is done. Its own
    /// copy, which takes its full size at once, is only made when its turn to be decoded comes.
    /// </summary>
    public SDL_Texture* Get(Texture texture)
    {
        var copy = _copies.GetValueOrDefault(texture);
        if (copy is null && IsDecodedInBands(texture) && _decodingFor is not null)
            return Get(StandIn(texture.Smaller!));

        copy ??= Create(texture);
        copy.LastDrawn = _frame;
        if (texture is Collage collage)
            UploadPieces(collage, copy);
        else if (copy.Version != texture.Version && !TryComplete(texture, copy))
            return Get(StandIn(texture.Smaller!));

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

    private static bool IsDecodedInBands(Texture texture) => texture is { Bands.Count: > 0, Smaller: not null };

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
        if (texture.Bands.Count == 0)
            Write(texture.Pixels, copy, corner, texture.Width);
        foreach (var decode in texture.Bands)
            corner = UploadBand(decode(), copy, corner);
    }

    /// <summary>Frees the band, and gives the corner of the one below it.</summary>
    private static Vector2 UploadBand(SKBitmap band, Copy copy, Vector2 corner)
    {
        using (band)
        {
            Write(band.GetPixelSpan(), copy, corner, band.Width);
            return corner + new Vector2(0, band.Height);
        }
    }

    private static void Write(ReadOnlySpan<byte> rows, Copy copy, Vector2 corner, int width)
    {
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = width, h = rows.Length / (width * 4) };
        fixed (byte* pixels = rows)
            SDL_UpdateTexture(copy.Handle, &area, (nint)pixels, width * 4);
    }

    private static long TexelsOf(Texture texture) => (long)texture.Width * texture.Height;

    private bool TryComplete(Texture texture, Copy copy)
    {
        if (!IsDecodedInBands(texture))
            Upload(texture, copy, Vector2.Zero);
        else if (!TryFinishBands(texture, copy))
            return false;

        copy.Version = texture.Version;
        return true;
    }

    /// <summary>
    /// Takes in the band that has been decoded meanwhile, if any, and has the next one decoded. One band is decoded at a time,
    /// whichever copy it is for, since each takes as much memory as a small texture.
    /// </summary>
    private bool TryFinishBands(Texture texture, Copy copy)
    {
        if (copy.Decoding is { IsCompleted: false } || (_decodingFor is not null && _decodingFor != copy))
            return false;

        if (copy.Decoding is { } decoded)
            copy.BandCorner = UploadBand(decoded.GetAwaiter().GetResult(), copy, copy.BandCorner);
        copy.Decoding = copy.NextBand < texture.Bands.Count ? Task.Run(texture.Bands[copy.NextBand++]) : null;
        _decodingFor = copy.Decoding is null ? null : copy;
        return copy.Decoding is null;
    }

    /// <summary>
    /// A copy that is no longer drawn gives up its turn once its band is in, and goes on when it is drawn again.
    /// </summary>
    private void LetUnusedCopyWait()
    {
        if (_decodingFor is not { Decoding: { IsCompleted: true } decoded } copy || copy.LastDrawn >= _frame - 1)
            return;

        copy.BandCorner = UploadBand(decoded.GetAwaiter().GetResult(), copy, copy.BandCorner);
        (copy.Decoding, _decodingFor) = (null, null);
    }

    /// <summary>The largest copy that is at hand, or else the smallest there is.</summary>
    private Texture StandIn(Texture texture) =>
        _copies.GetValueOrDefault(texture)?.Version is not null || texture.Smaller is null ? texture : StandIn(texture.Smaller);

    private Copy Create(Texture texture)
    {
        MakeRoom(TexelsOf(texture), _frame - 1);
        var handle = SDL_CreateTexture(
            renderer, RgbaBytes, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (handle == null)
            throw new HostException($"The graphics card cannot hold the game's pictures: {SDL_GetError()}");

        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return _copies[texture] = new Copy(handle);
    }

    /// <summary>Gives up the copies last drawn before the given frame, longest unused first, until there is room.</summary>
    private void MakeRoom(long texels, int drawnBefore)
    {
        var room = RoomInTexels * MathF.Max(1, Canvas.Density * Canvas.Density) - texels;
        var used = 0L;
        foreach (var texture in _copies.Keys)
            used += TexelsOf(texture);

        while (used > room && LongestUnused(drawnBefore) is { } unused)
        {
            used -= TexelsOf(unused);
            Destroy(unused);
        }
    }

    private Texture? LongestUnused(int drawnBefore)
    {
        Texture? longest = null;
        foreach (var (texture, copy) in _copies)
        {
            if (texture is not Collage && copy.LastDrawn < drawnBefore)
                (longest, drawnBefore) = (texture, copy.LastDrawn);
        }

        return longest;
    }

    private void Destroy(Texture texture)
    {
        var copy = _copies[texture];
        SDL_DestroyTexture(copy.Handle);
        _copies.Remove(texture);
        if (copy.Decoding is { } decoding)
            decoding.ContinueWith(band => band.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        if (_decodingFor == copy)
            _decodingFor = null;
    }

    private sealed class Copy(SDL_Texture* handle)
    {
        public SDL_Texture* Handle => handle;

        /// <summary>Of the texture that it holds; null until it holds all of it.</summary>
        public int? Version { get; set; }

        public int LastDrawn { get; set; }

        public Task<SKBitmap>? Decoding { get; set; }

        public int NextBand { get; set; }

        /// <summary>The corner of the band that is being decoded.</summary>
        public Vector2 BandCorner { get; set; }
    }
}
