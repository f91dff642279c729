using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>A resizable window that shows the game's screen, letterboxed, through OpenGL.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const float ShareOfMonitor = 0.9f;

    // Room for the glyph and path atlases and a few layers; left at its default, the cache keeps every dropped picture for reuse.
    const long CardCacheBytes = 32 << 20;

    static readonly SKColor border = new(0x12, 0x0a, 0x30);

    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    SKSurface? surface;
    (int Width, int Height) surfaceSize;

    /// <param name="fitMonitor">False asks for a pixel to a unit, however small the monitor.</param>
    public GameWindow(string title, bool fitMonitor = true)
    {
        NativeHeap.GiveBackLargeBlocks();
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata("Zorvel", Application.Version, Application.Identifier);
        if (!ChooseDisplay() || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Zorvel needs a display, and found none. Run it on a desktop, or use --serve for the backend alone.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        float scale = fitMonitor ? ScaleForMonitor() : 1;
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), Flags);
        gl = Handle == null ? null : SDL_GL_CreateContext(Handle);

        // Under X11 any name resolves, so Skia must not be led to think that EGL is there.
        var functions = gl == null ? null : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        context = (functions == null ? null : GRContext.CreateGl(functions))
            ?? throw new StartupException($"Zorvel needs OpenGL, and could not start it: {SDL_GetError()}");
        context.SetResourceCacheLimit(CardCacheBytes);
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(1);
        (Renderer.Context, Renderer.DrawUnseen) = (context, DrawUnseen);
        FollowScale();
    }

    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60;

    internal SDL_Window* Handle { get; }

    /// <summary>The pixels that show a unit of the screen, on the monitor that the window is on.</summary>
    public float PixelsPerUnit
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox(width, height).Scale;
        }
    }

    /// <summary>Chooses the art for the window's present size, before anything is drawn at it; drawing follows it too.</summary>
    internal void FollowScale() => ArtSet.Follow(PixelsPerUnit);

    /// <summary>Draws one frame. The canvas that <paramref name="draw"/> gets is the game's screen, with y down.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        if (Render(draw))
            SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Draws as a frame would be drawn, and waits until it has been, but shows nothing: the next frame covers it.</summary>
    public void DrawUnseen(Action<SKCanvas> draw)
    {
        if (Render(draw))
            context.Submit(synchronous: true);
    }

    bool Render(Action<SKCanvas> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (surface == null || surfaceSize != (width, height))
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            (surface, surfaceSize) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), (width, height));
        }

        if (surface?.Canvas is not { } canvas)
            return false;
        var (scale, offset) = Letterbox(width, height);
        canvas.Clear(border);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, offset.X, offset.Y));
        draw(canvas);
        context.Flush();
        return true;
    }

    public void Dispose()
    {
        (Renderer.Context, Renderer.DrawUnseen) = (null, null);
        surface?.Dispose();

        // Pictures that are finalised later must not reach for a context that has gone.
        context.AbandonContext(releaseResources: true);
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal Vector2 ToScreen(float x, float y)
    {
        var (scale, offset) = Letterbox();
        return new((x - offset.X) / scale, Screen.Height - (y - offset.Y) / scale);
    }

    internal Vector2 ToWindow(Vector2 screen)
    {
        var (scale, offset) = Letterbox();
        return new Vector2(screen.X, Screen.Height - screen.Y) * scale + offset;
    }

    internal void SetIcon(byte[] png)
    {
        using var decoded = SKBitmap.Decode(png, SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(decoded.Width, decoded.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, decoded.GetPixels(), decoded.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    static (float Scale, Vector2 Offset) Letterbox(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return (scale, new(MathF.Round((width - Screen.Width * scale) / 2), MathF.Round((height - Screen.Height * scale) / 2)));
    }

    /// <summary>Whether the environment names a display to open; on Linux the absence of one is certain before SDL looks.</summary>
    internal static bool HasDisplay() => !OperatingSystem.IsLinux() || Has("WAYLAND_DISPLAY") || Has("DISPLAY");

    static bool Has(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>Settled before SDL searches, because its search prints complaints of its own. False when there is none.</summary>
    static bool ChooseDisplay()
    {
        if (!OperatingSystem.IsLinux() || Has("WAYLAND_DISPLAY"))
            return true;
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return Has("DISPLAY");
    }

    static float ScaleForMonitor()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? MathF.Min(MathF.Max(1, SDL_GetDisplayContentScale(display)), ShareOfMonitor * MathF.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height))
            : 0.5f;
    }

    (float Scale, Vector2 Offset) Letterbox()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        return Letterbox(width, height);
    }
}
