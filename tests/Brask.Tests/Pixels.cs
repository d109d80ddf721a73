using SkiaSharp;

namespace Brask.Tests;

static class Pixels
{
    /// <summary>
    /// The pixels that differ by more than rounding does, and the largest difference. Sampling across the cuts of a sliced
    /// picture differs a little more, at a few hundred pixels of a frame.
    /// </summary>
    public static (int Differing, int Largest) Compare(SKBitmap one, SKBitmap other)
    {
        const int Rounding = 24;
        var (differing, largest) = (0, 0);
        var (first, second) = (one.Pixels, other.Pixels);
        for (int i = 0; i < first.Length; i++)
        {
            var (a, b) = (first[i], second[i]);
            int difference = Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
            largest = Math.Max(largest, difference);
            if (difference > Rounding)
                differing++;
        }

        return (differing, largest);
    }
}
