using SkiaSharp;

namespace Brask.Desktop;

/// <summary>The portrait window. The game fills as much of it as keeps its shape, with bars around the rest.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float ShareOfScreen = 0.9f;
    const int IconSize = 128;
    const string NoDisplay = "Brask needs a display, and found none.";

    readonly SDL_Window* window;
    readonly IWindowCanvas canvas;

    /// <param name="height">Null fits the window to the screen.</param>
    public GameWindow(string title, int? height = null)
    {
        // The game hears termination signals itself, and a click that focuses the window is a tap like any other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Wayland cannot work without this folder, and complains on the console when it is tried.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException(HasDisplay ? $"Brask could not start SDL: {SDL_GetError()}" : NoDisplay);
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException(NoDisplay);

        SDL_Rect usable;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? Math.Min(usable.h, usable.w * 16 / 9) : 1080;
        int tall = height ?? Math.Max((int)(room * ShareOfScreen) / 16, 20) * 16;
        SDL_Window* Open(SDL_WindowFlags flags) => SDL_CreateWindow(
            title, tall * 9 / 16, tall,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

        GlCanvas.RequestFormat();
        window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlCanvas.TryCreate(window) is { } accelerated)
        {
            canvas = accelerated;
        }
        else
        {
            if (window is not null)
                SDL_DestroyWindow(window);
            window = Open(0);
            canvas = window is null
                ? throw new LaunchException($"Brask could not open a window: {SDL_GetError()}")
                : new SoftwareCanvas(window);
        }

        SDL_SetWindowMinimumSize(window, 180, 320);
    }

    public string RendererName => canvas.Name;

    /// <summary>Only Linux may run without a display, and says so in its environment.</summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    public (int Numerator, int Denominator) RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode
        && mode is not null && mode->refresh_rate_numerator > 0
            ? (mode->refresh_rate_numerator, mode->refresh_rate_denominator)
            : (60, 1);

    public bool VerticalSync { set => canvas.SetVerticalSync(value); }

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(width, 9), Math.Max(height, 16));
        }
    }

    /// <summary>The pixels that the game fills.</summary>
    public SKRect GameArea
    {
        get
        {
            var size = PixelSize;
            int height = Math.Min(size.Height, size.Width * 16 / 9), width = Math.Min((height * 9 + 8) / 16, size.Width);
            return SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        }
    }

    /// <summary>Draws into the game's area and shows the result.</summary>
    public void Present(Action<SKCanvas, SKRect> draw)
    {
        if (canvas.Begin(PixelSize) is not { } target)
            return;
        Fill(target, draw);
        canvas.Present();
    }

    /// <summary>What <see cref="Present"/> would show, drawn in memory instead.</summary>
    public SKBitmap DrawInMemory(Action<SKCanvas, SKRect> draw)
    {
        var size = PixelSize;
        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var target = new SKCanvas(pixels);
        Fill(target, draw);
        return pixels;
    }

    /// <summary>From the window's coordinates to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (area, density) = (GameArea, SDL_GetWindowPixelDensity(window));
        return new Vector2((x * density - area.Left) / area.Width, (area.Bottom - y * density) / area.Height) * Screen.Size;
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var target = new SKCanvas(bitmap))
        {
            target.Clear();
            icon.DrawInto(target, new(0, 0, IconSize, IconSize));
        }

        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        canvas.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Fill(SKCanvas target, Action<SKCanvas, SKRect> draw)
    {
        target.Clear(new SKColor(0x14, 0x0C, 0x0A));
        draw(target, GameArea);
    }
}
