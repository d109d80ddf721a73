/*
 * Draws the picture at a third of its size into an alpha-only bitmap, scans the rows for the
 * outermost non-zero bytes, and scales those edges back up.
 */
using SkiaSharp;

namespace Brask.Engine.Art;

/// <summary>Finds the part of its frame that a picture really covers, by drawing it small.</summary>
static class Coverage
{
    const float Scale = 1 / 3f;

    /// <summary>Empty when the picture shows nothing.</summary>
    public static SKRect Of(SKPicture recording, SKRect frame)
    {
        using var mask = new SKBitmap(
            (int)(frame.Width * Scale) + 1, (int)(frame.Height * Scale) + 1, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(mask))
        {
            canvas.Clear();
            canvas.DrawPicture(recording, SKMatrix.CreateScale(Scale, Scale));
        }

        // The edges start inside out, so the first row with a pixel sets all four, and right stays
        // 0 only when no row has one.
        var (left, top, right, bottom) = (mask.Width, mask.Height, 0, 0);
        for (int y = 0; y < mask.Height; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, mask.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and int first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        // Columns 2 to 4 give left 2 and right 5, so 6 to 15.
        return right == 0 ? SKRect.Empty : new(left / Scale, top / Scale, right / Scale, bottom / Scale);
    }
}
