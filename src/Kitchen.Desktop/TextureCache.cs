using System.Runtime.CompilerServices;

namespace Kitchen.Desktop;

/// <summary>The graphics card's copies of the engine's textures, each uploaded when it is first drawn or has changed.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    /// <summary>Red, green, blue and alpha in that order in memory, on the little-endian processors the game runs on.</summary>
    public const SDL_PixelFormat RgbaBytes = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly ConditionalWeakTable<Texture, Upload> _byTexture = [];
    private readonly List<Upload> _uploads = [];

    public SDL_Texture* Get(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var upload))
            upload = Create(texture);

        if (upload.Version != texture.Version)
        {
            upload.Version = texture.Version;
            fixed (byte* pixels = texture.Pixels)
                SDL_UpdateTexture(upload.Handle, null, (nint)pixels, texture.Width * 4);
            if (texture.Version == 0)
                texture.ReleasePixels();
        }

        return upload.Handle;
    }

    /// <summary>Forgets every copy, for when the card has lost them.</summary>
    public void Clear()
    {
        _byTexture.Clear();
        Destroy(_ => true);
    }

    private Upload Create(Texture texture)
    {
        Destroy(upload => !upload.Source.TryGetTarget(out _));

        var handle = SDL_CreateTexture(
            renderer, RgbaBytes, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.Width, texture.Height);
        if (handle == null)
            throw new HostException($"The graphics card cannot hold the game's pictures: {SDL_GetError()}");

        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        var created = new Upload(texture, handle);
        _byTexture.Add(texture, created);
        _uploads.Add(created);
        return created;
    }

    private void Destroy(Predicate<Upload> isUnwanted)
    {
        foreach (var upload in _uploads.FindAll(isUnwanted))
        {
            SDL_DestroyTexture(upload.Handle);
            _uploads.Remove(upload);
        }
    }

    private sealed class Upload(Texture source, SDL_Texture* handle)
    {
        public WeakReference<Texture> Source { get; } = new(source);

        public SDL_Texture* Handle => handle;

        public int? Version { get; set; }
    }
}
