using System.Diagnostics;
using SkiaSharp;

namespace Brask.Bare;

/// <summary>
/// An OpenGL window drawn by the graphics device through Skia: a clear and a line of text a frame, until it is closed. It
/// tells the console when its first frame was shown, counted from the start of the process.
/// </summary>
static unsafe class Program
{
    const int Width = 540, Height = 960, StencilBits = 8, FramesPerSecond = 60;
    const uint Rgba8 = 0x8058;

    static int Main()
    {
        // As in the game: without this folder Wayland is tried, and complains.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail("no display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare window", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return Fail("no OpenGL");

        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        using var device = GRContext.CreateGl(functions);
        using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        using var surface = SKSurface.Create(device, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var typeface = SKTypeface.FromStream(typeof(Program).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf"));
        using var font = new SKFont(typeface, 40);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        for (long frame = 0; ; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            SDL_Event next;
            while (SDL_PollEvent(&next))
                if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                    return 0;

            surface.Canvas.Clear(new SKColor(0x14, 0x0C, 0x0A));
            surface.Canvas.DrawText($"Frame {frame}", 40, Height / 2, SKTextAlign.Left, font, ink);
            device.Flush();
            SDL_GL_SwapWindow(window);
            if (frame == 0)
                Console.WriteLine($"First picture after {SinceStart.TotalMilliseconds:0} ms");

            var spare = TimeSpan.FromSeconds(1.0 / FramesPerSecond) - Stopwatch.GetElapsedTime(start);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    // The bare window stands apart from the game and has no host to ask for the time.
#pragma warning disable RS0030
    static TimeSpan SinceStart => TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime.ToUniversalTime();
#pragma warning restore RS0030

    static int Fail(string what)
    {
        Console.Error.WriteLine($"The bare window could not open: {what}.");
        return 1;
    }
}
