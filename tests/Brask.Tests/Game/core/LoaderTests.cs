/*
 * Follows the loading screen from launch to a playable scene, with and without ads, and through a
 * load that fails. ScriptedAds answers when a test tells it to, so the arrival of an ad can be set
 * against the progress of the bar. Times are game seconds counted from the start of the session.
 */
using Brask.Runtime;
using Brask.Tests.AdNetwork;
using Havrel.NetworkAds.Runtime;

namespace Brask.Tests.Core;

public sealed class LoaderTests
{
    /// <summary>
    /// A beginner step of 4 is an unfinished tutorial: it starts over and the stored step goes back
    /// to 0. Step 5 leads home and is kept.
    /// </summary>
    [Theory]
    [InlineData(null, "Tutorial", 0)]
    [InlineData(4, "Tutorial", 0)]
    [InlineData(5, "Home", 5)]
    public void A_launch_is_in_the_right_scene_within_six_seconds(int? step, string scene, int step_kept)
    {
        var save = step is null ? new MemorySave() : new MemorySave().With("beginner_step", step);
        using var game = new Session(new() { Save = save });
        // The two waits of three seconds each make up the six seconds allowed.
        game.Until(() => Looking.First<HouseCard>() is not null, 3);
        game.Until(() => !Clock.Held && game.Log.Exists(entry => entry.Message == $"[Loading...] Init => {scene}"), 3);

        Assert.Equal($"Scenes/{scene}", Scenes.Current);
        Assert.Equal(step_kept, Settings.GetInt("beginner_step"));
    }

    [Fact]
    public void Slow_frames_do_not_put_the_launch_ad_off()
    {
        // At three frames per second, the wait below covers about nine frames.
        using var game = new Session(new() { Save = MemorySave.AfterTutorial, FramesPerSecond = 3 });
        game.Until(() => Scenes.FindNamed("House Card") is not null, 3);
    }

    [Fact]
    public void Without_ads_the_bar_runs_its_full_time_and_the_game_is_playable_after_it()
    {
        var ads = new ScriptedAds { CanRequestAds = false };
        using var game = new Session(new() { Save = MemorySave.AfterTutorial, Ads = ads });
        game.Until(() => Touching.Tappable("Settings") is not null && game.Seconds > 0.1);

        Assert.InRange(game.Seconds, 15.4, 15.7);
        Assert.Empty(ads.Requests);
    }

    [Fact]
    public void An_ad_that_arrives_in_the_third_second_shows_once_and_hurries_the_bar()
    {
        var ads = new ScriptedAds();
        using var game = new Session(new() { Save = MemorySave.AfterTutorial, Ads = ads });
        game.Run(2.5f);
        var ad = ads.Answer("house/launch");
        game.Run(0.6f);
        // The ad shows by 3.1 seconds, when the bar, which takes about 15.5 seconds on its own,
        // stands near a fifth. By 4.7 seconds it is full and the curtain has faded, far ahead of
        // its usual time.
        Assert.Equal(1, ad.Shows);
        Assert.InRange(Loader.Instance.m_slider.Value, 0.2f, 0.3f);

        game.Run(1.6f);
        Assert.Equal((1, 0, 1), (Loader.Instance.m_slider.Value, Loader.Instance.m_canvas_group.Alpha, ad.Shows));
    }

    [Fact]
    public void A_failed_load_tells_the_player_and_opens_the_curtain_on_the_old_scene()
    {
        using var game = new Session(Voyages.AtHome());
        game.ExpectError("Scenes/Atlantis");
        bool completed = false;
        Loader.Instance.Load("Scenes/Atlantis", on_completed: () => completed = true);
        game.Run(1);
        Assert.True(Looking.Shows("ran aground"));

        game.Tap("Load Failure");
        // Without patience the tap must succeed at once, so the old scene has to be usable as soon
        // as the notice is closed.
        game.Tap("Settings", patience: 0);
        // The callback belongs to a load that succeeds; a caller must not be told that the missing
        // scene is ready.
        Assert.False(completed);
        Assert.Single(game.Log, entry => entry.IsFault);
    }
}
