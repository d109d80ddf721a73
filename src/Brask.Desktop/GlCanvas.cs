/*
 * Skia draws through one OpenGL context straight into the window's own framebuffer. RequestFormat
 * has to run before the window opens, because the attributes decide the format the window gets.
 * TryCreate then returns a canvas that owns the context, or null so that GameWindow can fall back
 * to SoftwareCanvas. Each frame is Begin, drawing and Present, with the surface kept until the
 * size changes.
 */
using SkiaSharp;

namespace Brask.Desktop;

/// <summary>Draws on the window's OpenGL context.</summary>
sealed unsafe class GlCanvas : IWindowCanvas
{
    const uint Rgba8 = 0x8058;
    const uint Renderer = 0x1F01;
    const int StencilBits = 8;
    const long TextureBudget = 256 << 20;
    const long UnusedTextureMilliseconds = 1000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;
    /// <summary>
    /// Null until the first request, so that one reaches SDL whether it asks for on or off.
    /// </summary>
    bool? synced;

    GlCanvas(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudget);
        Name = PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(Renderer)) ?? "OpenGL";
    }

    public string Name { get; }

    /// <summary>To be called before the window is opened.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // macOS gives a legacy context unless a core profile is asked for, and 3.2 is the lowest
        // version that has one.
        if (!OperatingSystem.IsMacOS())
            return;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    public static GlCanvas? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // X11 answers for any name at all, so the EGL functions that are probed for would be called and crash.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        // The size starts at zero by zero, so the first frame creates the surface.
        if (size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window itself, and OpenGL counts its rows from the bottom,
            // hence the origin.
            using var target = new GRBackendRenderTarget(
                size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back until it is flushed, so this comes before the swap.
        skia.Flush();
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        SDL_GL_SwapWindow(window);
    }

    public void SetVerticalSync(bool on)
    {
        if (synced != on)
            SDL_GL_SetSwapInterval(on ? 1 : 0);
        synced = on;
    }

    public void Dispose()
    {
        // Skia frees its OpenGL objects as it goes, so the context must outlive both.
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
