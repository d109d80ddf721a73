/*
 * Drives the zone picker of the home screen by taps and checks what it shows, what it lets the
 * player start and what a run costs. AtHome opens a session from a prepared save, and the tests
 * then read the picker, the energy and the sea in view. Zones count from zero in saves and code
 * but from one on the screen. The last test leaves the picker aside and measures a single sea in
 * an empty session.
 */
using Brask.Runtime;
using Brask.Runtime.UI.Element;

namespace Brask.Tests.Campaign;

public sealed class ZonePickerTests
{
    static UIP_Campaign Picker => Looking.First<UIP_Campaign>()!;

    /// <summary>
    /// The sea in view is the one centred on x = 0. Single throws if none or two are there, so the
    /// slide has to be over before this is read.
    /// </summary>
    static string SeaInView => Looking.Active<Background>().Single(sea => MathF.Abs(sea.Transform.Position.X) < 0.01f).Name;

    [Fact]
    public void Browsing_slides_the_sea_and_shows_each_zones_record_or_lock()
    {
        using var game = AtHome(MemorySave.AfterTutorial.With("zone_index_unlocked", 1).With("total_day_passed_zone_index_1", 7));
        Assert.Null(Touching.Tappable("Campaign/Previous"));

        game.Tap("Campaign/Next");
        // Gives the slide time to finish.
        game.Run(0.6f);
        Assert.True(Looking.Shows("2. Mangrove Mire") && Looking.Shows("survived: 7"));
        Assert.Equal("MangroveMire", SeaInView);
        Assert.NotNull(Touching.Tappable("Campaign/Play"));

        game.Tap("Campaign/Next");
        Assert.Null(Touching.Tappable("Campaign/Play"));
        Assert.True(Picker.m_lock_game_object.IsActive);
        // Browsing to a locked zone doesn't select it.
        Assert.Equal(0, CampaignManager.zone_index_selected);
    }

    /// <summary>
    /// The line depends on the number of runs of zone 0, not on which zones are open: without a run
    /// it has not been sailed, and after one that cleared no day the record is 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Not sailed yet")]
    [InlineData(1, "Most days survived: 0")]
    public void A_zone_opened_by_the_first_voyage_says_that_it_has_not_been_sailed_until_it_has(int runs, string line)
    {
        var save = MemorySave.AfterTutorial.With("zone_index_unlocked", 1).With("play_campaign_times_stage_0", runs);
        using var game = AtHome(save);
        game.Run(0.6f);

        Assert.True(Looking.Shows("1. Sunny Shoals") && Looking.Shows(line));
    }

    [Fact]
    public void A_run_costs_five_energy_and_is_refused_without()
    {
        using var game = AtHome(MemorySave.AfterTutorial.With("Energy", 4));
        var energy = Picker.m_energy;
        energy.value = 4;

        game.Tap("Campaign/Play");
        game.Run(0.5f);
        Assert.True(Looking.Shows("Not enough energy to perform this action."));
        // The refusal takes no energy, and the button wears its inactive sprite.
        Assert.Equal((4, Picker.m_sprite_inactive), (energy.value, Picker.m_image_play.Sprite));

        // The sprite follows the energy at once, with no frame in between.
        energy.value = 5;
        Assert.Same(Picker.m_sprite_active, Picker.m_image_play.Sprite);
        // The energy goes once the curtain has opened on the sea.
        new Bot(game).SetSail(0);
        game.Run(1);
        Assert.Equal(0, energy.value);
    }

    [Fact]
    public void A_double_tap_pays_for_one_run()
    {
        using var game = AtHome(MemorySave.AfterTutorial);
        // The spot is taken before the first tap, so that the later ones land there whatever the
        // button does.
        var (energy, spot) = (Picker.m_energy, Picker.m_button_play.UiRect.ScreenRect.Center);
        energy.value = 20;

        Touching.QueueTap(spot);
        Touching.QueueTap(spot);
        game.Tap(spot);
        game.Run(3);

        // Three taps at one spot cost five energy once, 20 - 5 = 15, and count as one run.
        Assert.Equal((15, 1), (energy.value, PlayerPlayTimesTracker.GetValue(0)));
    }

    [Theory]
    [InlineData(-3, "SunnyShoals")]
    [InlineData(40, "GhostlightDeep")]
    public void A_stored_zone_out_of_range_is_taken_as_the_nearest(int stored, string sea)
    {
        using var game = AtHome(MemorySave.AfterTutorial.With("campaign_zone_index_selected", stored));
        Assert.Equal(sea, SeaInView);

        // The sea scene reads the stored zone as well, so it must hold it to the same range as the
        // home screen.
        Scenes.Load(SceneAddress.Campaign);
        game.Run(1);
        Assert.Equal(sea, SeaInView);
    }

    [Fact]
    public void A_sea_scrolls_by_its_scale_and_keeps_its_decorations_at_its_edges()
    {
        using var game = Session.Empty();
        var sea = LevelManager.LoadCampaignBackground(0).WaitForCompletion().Copy().Require<Background>();
        var (layer, sun) = (sea.m_uv_scrollers[0], sea.m_anchors[0]);
        (sun.m_horizontal, sun.m_vertical, sun.Offset) = (Anchor.Horizontal.Right, Anchor.Vertical.Down, new(1, 2));
        layer.speed = -0.25f;
        game.Step();
        // Cleared after the first step, so that the offset measures just the half second below.
        layer.accumulatedOffset = default;

        sea.width = 60;
        sea.ScaleSpeed(2);
        game.Run(0.5f);

        // -0.25 at double speed for half a second is -0.25, and the offset wraps into 0 to 1,
        // which gives 0.75.
        Assert.Equal(0.75f, layer.accumulatedOffset.X, 0.01f);
        // At a width of 60 the right edge lies at 30, and an offset of 1 inwards gives 29. The
        // height is likewise 2 above the lower edge.
        Assert.Equal(new(29, 2 - sea.Size.Y / 2, 0), sun.Transform.Position);
        Assert.Equal(60, layer.Require<SpriteRenderer>().Size.X);
        // The layer is stretched to the new width, but a decoration keeps its size.
        Assert.True(sun.Require<SpriteRenderer>().Size.X < 10);
    }

    static Session AtHome(MemorySave save)
    {
        var game = new Session(Voyages.AtHome(save));
        game.Run(0.5f);
        return game;
    }
}
