using System.Collections.Concurrent;
using Brask.Engine.Storage;
using SkiaSharp;

namespace Brask.Engine.Art;

/// <summary>Pixels, and the part of their picture that they cover.</summary>
sealed class Raster(SKImage image, SKRect bounds)
{
    const float LongestSide = 4000;

    /// <summary>Pixels on the device that were let go of, for the device's thread to free.</summary>
    // Pixels let go of in one launch are freed by the next frame drawn, whichever launch it belongs to.
    [KeptAcrossLaunches]
    static readonly ConcurrentQueue<SKImage> letGo = new();

    bool onDevice;
    bool freed;

    public SKImage Image { get; private set; } = image;

    public SKRect Bounds => bounds;

    public SKRectI Pixels { get; } = new(0, 0, image.Width, image.Height);

    /// <summary>
    /// The width or height to give pixels that need about so many. Software devices compile another program for a texture with a
    /// side that is a power of two, so none has one.
    /// </summary>
    public static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 3, LongestSide) is var side && int.IsPow2(side)
        ? side + 1
        : side;

    public bool IsOnDevice => onDevice;

    public bool IsFreed => freed;

    /// <summary>
    /// Moves the pixels to the graphics device, which copies them there to draw them anyway, and frees them in main memory.
    /// Only the device's thread may do this, while nothing draws.
    /// </summary>
    public void MoveTo(GRContext device)
    {
        if (onDevice || freed)
            return;
        onDevice = true;
        if (Image.ToTextureImage(device) is { } uploaded)
        {
            Image.Dispose();
            Image = uploaded;
        }
    }

    /// <summary>
    /// Lets the pixels go. Those on the device are freed by its own thread, which may be presenting a frame at the moment.
    /// </summary>
    public void Free()
    {
        if (freed)
            return;
        freed = true;
        if (onDevice)
            letGo.Enqueue(Image);
        else
            Image.Dispose();
    }

    /// <summary>Frees the device's pixels that were let go of, on the device's thread: the only one to touch them.</summary>
    public static void FreeLetGo()
    {
        while (letGo.TryDequeue(out var image))
            image.Dispose();
    }
}
