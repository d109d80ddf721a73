/*
 * Checks single widgets of the interface. The carousel is tested inside the opened shop, while the
 * grid, the coin and the tree of dots are built by hand and placed in an empty session. Layout and
 * animation need the game to step or run before positions can be read, whereas the dots are asked
 * directly.
 */
using Brask.Runtime;
using Brask.Runtime.UI;
using Sablo.Utils;

namespace Brask.Tests.Home;

public sealed class WidgetTests
{
    [Fact]
    public void The_carousel_wraps_both_ways_by_swipe_and_moves_on_by_itself()
    {
        using var game = Harbour.Open();
        game.Press("Tab Bar/Shop");
        var carousel = Looking.First<ItemSlidablePanelContainer>()!;

        // A drag of 49 must spring back and one of 60 must turn the carousel. To the right it goes
        // from the first panel round to the last, and to the left from the last round to the
        // first.
        Swipe(49, shows: 0);
        Swipe(60, shows: 2);
        Swipe(-60, shows: 0);
        // One full waiting time without a touch moves it on from panel 0 to panel 1.
        game.Run(carousel.stationaryTime);
        Assert.Equal("Tip 1", carousel.ActivePanel!.Name);

        game.Press("Tip 1");
        Assert.NotNull(Looking.First<TopupPanel>());

        void Swipe(float distance, int shows)
        {
            var middle = carousel.UiRect.ScreenRect.Center;
            game.Drag(middle, middle + new Vector2(distance, 0));
            game.Run(0.3f);
            // Exactly one panel may be active after the drag has settled, and it must rest at the
            // centre, where x rounds to 0.
            var shown = Assert.Single(carousel.availablePanels, panel => panel.SceneObject.IsActive);
            Assert.Equal(($"Tip {shows}", 0), (shown.Name, MathF.Round(shown.LocalPosition.X)));
        }
    }

    [Fact]
    public void A_carousel_down_to_one_panel_gives_up_the_room_for_its_marks()
    {
        using var game = Harbour.Open();
        game.Press("Tab Bar/Shop");
        var carousel = Looking.First<ItemSlidablePanelContainer>()!;
        var height = carousel.SceneObject.Add(
            new ActSectionIndicatorConfig
            {
                rect = carousel.UiRect,
                indicator = Harbour.Find("Marks")!,
                parent_content_size_fitter = Looking.First<Runtime.UI.EquipmentPanel>()!.content_rect,
            });

        carousel.RemoveItem(carousel.availablePanels[0]);
        carousel.RemovePanel(carousel.availablePanels[1], out bool empty);
        // One panel is left, so the carousel is not empty, but the marks are hidden and the height
        // is 661. With a second entry it is 712 again, 51 more.
        Assert.Equal((false, 661, false), (empty, carousel.UiRect.Size.Y, height.indicator.IsActive));

        carousel.AddItem(carousel.availablePanels[0]);
        Assert.Equal((2, 712, "Tip 2"), (carousel.PackCount, carousel.UiRect.Size.Y, carousel.ActivePanel!.Name));
    }

    [Fact]
    public void A_grid_is_trimmed_to_whole_cells()
    {
        using var game = Session.Empty();
        var grid = new GridLayout { CellSize = new(200), Spacing = new(20) };

        Scenes.Place(Ui.Node("Shelf", new GridWidthFit
        {
            m_grid_layout =
            grid
        }).Sized(1000, 300).Holding(Ui.Node("Grid", grid).Sized(10, 300)));
        game.Step();

        // Four cells and three gaps take 4 * 200 + 3 * 20 = 860. A fifth cell would need 1080,
        // more than the 1000 there is, so the width is cut to 860 and the height stays at 300.
        Assert.Equal(new Vector2(860, 300), grid.UiRect.Size);
    }

    /// <summary>
    /// Speeds for heads are whole multiples of 360 and those for tails odd multiples of 180, so the
    /// two groups differ by half a turn.
    /// </summary>
    [Theory]
    [InlineData(true, 45, new[] { 360f, 720, 1080 })]
    [InlineData(false, -135, new[] { 180f, 540, 900 })]
    public void A_tossed_coin_lands_on_the_other_side_with_the_face_asked_for(bool heads, float angle, float[] speeds)
    {
        using var game = Session.Empty();
        Scenes.Place(new SceneObject("Coin", new CoinFlipper().As(out var coin)).At(-1, 0));

        coin.PlayAnimation(heads);
        game.Run(1);
        // After one second the coin is at about three times its size, and 1.1 s later it has to
        // lie still on the right, having started at x = -1.
        Assert.Equal(3, coin.Transform.LocalScale.X, 0.1);
        game.Run(1.1f);

        Assert.InRange(coin.Transform.Position.X, 0, 2);
        Assert.Equal(0, Rotations.AngleBetween(Rotations.Euler(0, -90, angle), coin.Transform.Rotation), 0.2);
        // The speed is picked at random, so 60 picks are reduced to their distinct values, which
        // must be exactly the three of the row.
        Assert.Equal(speeds, Enumerable.Range(0, 60).Select(_ => coin.ChooseRotationSpeed(heads)).Distinct().Order());
    }

    [Fact]
    public void A_parents_dot_stays_lit_while_any_dot_under_it_is()
    {
        using var game = Session.Empty();
        Scenes.Place(new SceneObject("Flags", new NotificationManager().As(out var flags)));
        Scenes.Place(new SceneObject("Root", new NotificationNode().As(out var root)).Holding(
            new SceneObject("Branch", new NotificationNode()).Holding(
                new SceneObject("Five", new NotificationNode { notificationKey = "5" }),
                new SceneObject("Six", new NotificationNode { notificationKey = "6" }))));

        flags.Set("5", true);
        flags.Set("6", true);
        flags.Set("5", false);
        // Branch has no key of its own, so key 6 must reach the root through it, and clearing key
        // 5 must not put the root out.
        Assert.True(root.HasNotification());
        flags.Set("6", false);
        Assert.False(root.HasNotification());
    }
}
