/*
 * Draws one moment of a crowded fight twice, with and without PacksInMemory, and compares the
 * pixels. The game is not stepped between the two drawings, so a difference comes from the painter
 * and not from the fight.
 */
using Brask.Tools;
using SkiaSharp;

namespace Brask.Tests;

public sealed class BatchingTests
{
    const int Width = 540;

    [Fact]
    public void A_busy_frame_looks_the_same_batched_as_drawn_picture_by_picture()
    {
        using var game = new Session(HeavyFight.Options());
        HeavyFight.Begin(game, enemies: 30);
        game.Run(5);

        using var direct = Draw(new Painter());
        using var batched = Draw(new Painter { PacksInMemory = true });
        var (differing, largest) = Pixels.Compare(direct, batched);

        // The bitmap has 540 x 960 = 518,400 pixels, so about 0.2% of them may differ.
        Assert.True(differing < 1000, $"{differing} pixels differ, by up to {largest}.");
    }

    // The first frame asks for the pictures, which are packed at the start of the next.
    static SKBitmap Draw(Painter painter)
    {
        // Multiplied first on purpose: 16 / 9 alone would be 1 in whole numbers.
        var bitmap = new SKBitmap(Width, Width * 16 / 9);
        using var canvas = new SKCanvas(bitmap);
        using (painter)
        {
            for (int frame = 0; frame < 2; frame++)
            {
                canvas.Clear(SKColors.Black);
                painter.DrawFrame(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
            }
        }

        return bitmap;
    }
}
