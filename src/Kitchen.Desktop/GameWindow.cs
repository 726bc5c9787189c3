/*
 * Owns SDL's window, its renderer and the texture copies made for it, and translates between SDL
 * and the engine in both directions. The constructor initialises SDL and shows the window only
 * once everything is set up. From then on the game's loop calls PumpEvents, which turns SDL's
 * events into calls on the engine, and Present, which draws a list's batches in their order. Both
 * work in canvas pixels, since the letterbox presentation does the scaling. Dispose shuts down all
 * of SDL, so whatever else uses SDL must be done by then.
 */
namespace Kitchen.Desktop;

/// <summary>The resizable window: it shows the canvas letterboxed, and reports what the user does in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float LargestShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly TextureCache _textures;

    /// <exception cref="HostException">There is no display.</exception>
    public GameWindow()
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        SDL_SetAppMetadata(Application.ProductName, Application.Version, "saffronas-kitchen");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Through XInput2, a release outside the window is lost when the press came in the frame that the pointer entered.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("Cannot open a window: there is no display.");

        var size = InitialSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Hidden until the renderer, the minimum size and the icon are in place, so that no
        // half-prepared window shows.
        _window = SDL_CreateWindow(Application.ProductName, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Require(_window != null);
        // A null name leaves the choice of the render driver to SDL.
        _renderer = SDL_CreateRenderer(_window, (byte*)null);
        Require(_renderer != null);
        _textures = new TextureCache(_renderer);

        const SDL_RendererLogicalPresentation Letterbox = SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX;
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderLogicalPresentation(_renderer, Canvas.Width, Canvas.Height, Letterbox);
        SDL_SetRenderTextureAddressMode(_renderer, Clamp, Clamp);
        SetPaced(true);
        SDL_SetWindowMinimumSize(_window, Canvas.Width / 4, Canvas.Height / 4);
        SetIcon(Assets.Sprite("App/Icon"));
        SDL_ShowWindow(_window);
    }

    /// <summary>
    /// The loop skips drawing while this is false, but goes on stepping the game.
    /// </summary>
    internal bool IsVisible =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Real pixels to one canvas pixel at the window's present size.</summary>
    internal float Density
    {
        get
        {
            SDL_FRect shown;
            // A canvas 1000 wide that is shown 1500 real pixels wide gives 1.5. The letterbox bars
            // are not part of the rectangle. If SDL cannot tell, or nothing is shown, 1 keeps the
            // density usable as a factor.
            return SDL_GetRenderLogicalPresentationRect(_renderer, &shown) && shown.w > 0 ? shown.w / Canvas.Width : 1;
        }
    }

    /// <summary>Whether a frame waits for the display's next refresh to be shown, as it does unless switched off.</summary>
    public void SetPaced(bool paced) => SDL_SetRenderVSync(_renderer, paced ? 1 : 0);

    internal void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    /// <summary>Hands everything that has happened since the last call to the engine.</summary>
    internal void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Must come before Report, which takes pointer positions to be in canvas pixels rather
            // than in the window's own coordinates.
            SDL_ConvertEventToRenderCoordinates(_renderer, &next);
            Report(next);
        }
    }

    public void Present(DrawList list)
    {
        // Counts the frame before anything is drawn, so that the copies used below are marked with
        // its number and are not given up to make room for one another.
        _textures.BeginFrame();
        SDL_SetRenderClipRect(_renderer, null);
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
        SDL_RenderClear(_renderer);
        foreach (var batch in list.Batches)
            Submit(batch);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        // The renderer goes before its window and takes its textures with it, which is why the
        // cache needs no clearing here. SDL itself goes last.
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new HostException($"Cannot open a window: {SDL_GetError()}");
    }

    /// <summary>The canvas at the display's own scale, or smaller where the display has no room for that.</summary>
    private static Vector2 InitialSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when it does not know the scale, and the lower limit of 1 covers that too.
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fit = new Vector2(room.w, room.h) * LargestShareOfDisplay / Canvas.Size;
            // The tighter direction decides. At a display scale of 2, with room for 1.5 canvases
            // across and 1.2 down, the window opens at 1.2; on a small display the result can fall
            // below 1.
            scale = MathF.Min(scale, MathF.Min(fit.X, fit.Y));
        }

        return Canvas.Size * scale;
    }

    /// <summary>
    /// SDL counts y downwards from the top and the engine upwards from the bottom, so 0 becomes the
    /// canvas's full height.
    /// </summary>
    private static void MovePointer(float x, float y) => HostEvents.MovePointer(new Vector2(x, Canvas.Height - y));

    /// <summary>
    /// The order of the arms matters: Backspace stands before the test for repeats, so holding it
    /// goes on deleting, while a held Escape, Enter or paste counts once. Null means that the
    /// engine is not told of the key.
    /// </summary>
    private static HostKey? KeyOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => HostKey.Backspace,
        _ when key.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => HostKey.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => HostKey.Enter,
        SDL_Keycode.SDLK_V
            when (key.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0 =>
            HostKey.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => HostKey.Paste,
        _ => null,
    };

    private void SetIcon(Sprite sprite)
    {
        var atlas = sprite.Texture;
        var area = sprite.Uv.Transformed(Matrix3x2.CreateScale(atlas.Width, atlas.Height));
        var (corner, size) = (Vector2.Round(area.Min), Vector2.Round(area.Size));
        // The icon is read in place from its atlas. In an atlas 1024 wide, a corner at (10, 2)
        // starts at byte (2 * 1024 + 10) * 4 = 8232.
        fixed (byte* pixels = &atlas.Pixels[((int)corner.Y * atlas.Width + (int)corner.X) * 4])
        {
            // The surface borrows the atlas's pixels and steps by the atlas's row length, not the
            // icon's, so it must be used and destroyed while the array is pinned. The window keeps
            // its own copy.
            var icon = SDL_CreateSurfaceFrom((int)size.X, (int)size.Y, TextureCache.RgbaBytes, (nint)pixels, atlas.Width * 4);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    private void Report(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves the pointer first, so that the press lands where it happened even if no
                // motion was reported before it.
                MovePointer(happened.button.x, happened.button.y);
                HostEvents.PressPointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                HostEvents.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                HostEvents.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                HostEvents.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                HostEvents.TypeText(PtrToStringUTF8(happened.text.text) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HostEvents.ChangeFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                // The card has lost its textures; with the copies forgotten, each is uploaded
                // again when it is next drawn.
                _textures.Clear();
                break;
        }
    }

    private void Submit(Batch batch)
    {
        var area = batch.Clip.GetValueOrDefault();
        // The corners are rounded, not the size, so that clips sharing an edge still meet. From
        // 10.4 to 20.6 becomes 10 to 21, a width of 11, where rounding the width of 10.2 would
        // give 10.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        // Without a clip the rectangle above is empty and goes unused: null lifts the limit left
        // by the batch before.
        SDL_SetRenderClipRect(_renderer, batch.Clip is null ? null : &clip);

        // The engine's vertices are laid out exactly as SDL's are.
        var texture = _textures.Get(batch.Texture);
        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* indices = batch.Indices)
            SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, batch.Indices.Length);
    }
}
