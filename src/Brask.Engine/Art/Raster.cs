using SkiaSharp;

namespace Brask.Engine.Art;

/// <summary>Pixels, and the part of their picture that they cover.</summary>
sealed class Raster(SKImage image, SKRect bounds)
{
    const float LongestSide = 4000;

    bool onDevice;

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

    /// <summary>
    /// Moves the pixels to the graphics device, which would copy them there to draw them anyway, and frees them in main memory.
    /// Only the game's thread may do this, where it draws.
    /// </summary>
    public void MoveTo(GRContext device)
    {
        if (onDevice)
            return;
        onDevice = true;
        if (Image.ToTextureImage(device) is { } uploaded)
        {
            Image.Dispose();
            Image = uploaded;
        }
    }
}
