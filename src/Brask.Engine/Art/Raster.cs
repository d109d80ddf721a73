using SkiaSharp;

namespace Brask.Engine;

/// <summary>Pixels, and the part of their picture that they cover.</summary>
sealed class Raster(SKImage image, SKRect bounds)
{
    public SKImage Image => image;

    public SKRect Bounds => bounds;

    public SKRectI Pixels { get; } = new(0, 0, image.Width, image.Height);
}
