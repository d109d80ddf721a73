/*
 * Tests toasts and tooltips, the short messages drawn above the other screens. Both come from
 * pools, and an empty list of used items is the proof that a message has finished and gone back.
 * The constructor places the overlays that hold both singletons, so they are there before any test
 * calls them.
 */
using Brask.Content;
using Brask.Runtime.UI;

namespace Brask.Tests.Core;

public sealed class MessageTests : IDisposable
{
    readonly Session game = Session.Empty();

    public MessageTests() => Scenes.Place(Stage.Overlays());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Toasts_wait_out_a_pause_and_then_return_to_their_pool()
    {
        // With the time scale at zero the frames go on but toasts do not appear; they must be kept
        // until time moves again.
        Clock.TimeScale = 0;
        Toast.Instance.Notify("Ahoy", Toast.Type.Normal);
        // An empty text yields no toast, so "Ahoy" is the one label seen later.
        Toast.Instance.Notify("", Toast.Type.Warning);
        game.Run(3);
        Assert.Empty(Looking.VisibleLabels());

        Clock.TimeScale = 1;
        game.Run(1);
        Assert.Equal(["Ahoy"], Looking.VisibleLabels().Select(label => label.Text));
        game.Run(1.1f);
        Assert.Empty(Toast.Instance.m_pool.useds);
    }

    /// <summary>
    /// The second toast comes in the same frame as the first, shortly after it, or when it has been
    /// up for a second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_toast_takes_the_place_of_one_still_under_way_so_that_each_reads_cleanly(float apart)
    {
        Toast.Instance.Notify("Not enough in the coffers!", Toast.Type.Error);
        game.Run(apart);
        Toast.Instance.Notify("Not enough in the coffers!", Toast.Type.Error);

        // Checked frame by frame, as an overlap of two toasts could last a few frames and slip
        // between wider samples.
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            Assert.True(Looking.VisibleLabels().Count() <= 1, $"{Looking.VisibleLabels().Count()} toasts at frame {frame}");
        }

        Assert.Empty(Toast.Instance.m_pool.useds);
    }

    [Fact]
    public void A_tooltip_survives_the_click_that_opens_it_stays_on_the_screen_and_goes_at_the_next()
    {
        string text = string.Concat(Enumerable.Repeat("Dead men tell no tales. ", 8));
        // Half the screen in world units, measured from the centre, is a corner. A box placed
        // there unshifted would stick out.
        var corner = (Screen.Size / 2 / Sprite.UnitsPerWorldUnit).WithZ();
        Scenes.Place(Ui.Screen("Button", 0).With(new PushButton(() => Tooltip.Instance.Show(text, corner)))).As(out var button);
        // The click that opens the tooltip must not also count as the click elsewhere that closes
        // it.
        game.Tap(button);
        game.Run(1);

        var box = Looking.First<TooltipMessage>()!.tooltipRect.ScreenRect;
        Assert.True(box.Height > 200 && Screen.Whole.Contains(box.Min) && Screen.Whole.Contains(box.Max), $"{box}");

        // With the button gone, the next tap can close the tooltip but not open it again.
        button.SetActive(false);
        game.Tap(Vector2.One);
        game.Run(0.3f);
        Assert.Empty(Tooltip.Instance.m_pool.useds);
    }

    [Fact]
    public void A_tooltip_cleared_while_it_closes_returns_once_and_can_be_used_again()
    {
        Tooltip.Instance.Show("First", default);
        game.Run(0.5f);
        game.Tap(Vector2.One);
        // The tap has already begun to close the box, so it now has two ways back to the pool and
        // may take just one. The next Show then has to get a working box.
        Tooltip.Instance.Clear();
        Tooltip.Instance.Show("Second", default);
        game.Run(0.5f);

        Assert.True(Looking.Shows("Second"));
    }
}
