/*
 * Skia draws into a bitmap that is kept while the size stays the same, and Present copies it to
 * the window's surface.
 */
using SkiaSharp;

namespace Brask.Desktop;

/// <summary>Draws in memory and copies that to the window, for machines without OpenGL.</summary>
sealed unsafe class SoftwareCanvas(SDL_Window* window) : IWindowCanvas
{
    SKBitmap? pixels;
    SKCanvas? canvas;

    public string Name => "software";

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas is not null && pixels?.Info.Size == size)
            return canvas;

        Dispose();
        pixels = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new(pixels);
    }

    public void Present()
    {
        // This surface only borrows the bitmap's memory, so destroying it leaves the pixels alone.
        // On a little-endian machine both formats order the bytes blue, green, red, and the fourth
        // is ignored.
        var frame = SDL_CreateSurfaceFrom(
            pixels!.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        if (SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(frame);
    }

    public void SetVerticalSync(bool on) { }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
