/*
 * Compares the stored title picture with a fresh drawing of the title, so a change to the title's
 * look fails here until the picture is redrawn.
 */
using Brask.Desktop;
using SkiaSharp;

namespace Brask.Tests;

public sealed class TitlePictureTests
{
    [Fact]
    public void The_window_opens_on_the_title_as_the_game_draws_it_now()
    {
        using var drawn = TitleFrame.Draw();
        using var image = TitlePicture.Read();
        using var shown = SKBitmap.FromImage(image!);

        // Pixels can be matched up only between pictures of one size.
        Assert.Equal((drawn.Width, drawn.Height), (shown.Width, shown.Height));
        var (differing, largest) = Pixels.Compare(drawn, shown);
        // Fewer than one pixel in a hundred may differ: below 5000 for a picture of 1000 by 500.
        Assert.True(differing < drawn.Width * drawn.Height / 100,
            $"{differing} pixels differ, by up to {largest}: "
            + "draw it again with the tools' verb `title src/Brask.Desktop/title.png`.");
    }
}
