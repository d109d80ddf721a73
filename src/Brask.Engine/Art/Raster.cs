using SkiaSharp;

namespace Brask.Engine.Art;

/// <summary>Pixels, and the part of their picture that they cover.</summary>
sealed class Raster(SKImage image, SKRect bounds)
{
    const float LongestSide = 4000;

    public SKImage Image => image;

    public SKRect Bounds => bounds;

    public SKRectI Pixels { get; } = new(0, 0, image.Width, image.Height);

    /// <summary>
    /// The width or height to give pixels that need about so many. Software devices compile another program for a texture with a
    /// side that is a power of two, so none has one.
    /// </summary>
    public static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 3, LongestSide) is var side && int.IsPow2(side)
        ? side + 1
        : side;
}
