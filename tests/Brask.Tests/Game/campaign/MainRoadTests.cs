/*
 * Follows whole sessions from launch through the tutorial, the home screen and the sea, and checks
 * what they pay, open, report and save. A Bot does the tapping; ReachHome plays whatever stands
 * between launch and home, and Play sails one zone. Relaunching in the middle of a test shows what
 * has reached the save. The tests about leaving a run use the short voyages of RunFixture instead
 * and come home through the pause menu.
 */
using Brask.Runtime;
using Brask.Runtime.UI.Element;
using Brask.Tests.Home;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Campaign;

/// <summary>The shipped game, played by taps.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void Every_tutorial_is_won_and_opens_the_second_zone(int pattern, int equipment)
    {
        using var game = new Session();
        // Chosen before the bot plays, and found again in the tutorial_end report, followed by 1
        // for a win or 0 for a loss.
        TutorialCampaignManager.CurrentPreset = (pattern, equipment);

        // ReachHome gives the run it played on the way, or null if there was none; a null fails
        // this check too.
        Assert.True(new Bot(game).ReachHome()?.Won);

        Assert.Equal([$"{pattern}", $"{equipment}", "1"], game.Events("tutorial_end").Single().Values);
        Assert.Equal(["0", "1", "2"], game.Events("tutorial_start").Take(3).Select(tap => tap["tut_click"]));
        Assert.Equal("-1", game.Events("gameplay_win").Single()["level_id"]);
        // The tutorial is counted as level -1, so zone 0 still has no plays and no days passed,
        // although its win opens zone 1.
        Assert.Equal((1, 0, 0),
            (PlayerPlayTimesTracker.GetValue(-1), PlayerPlayTimesTracker.GetValue(0), CampaignManager.GetTotalDayPassed(0)));
        Assert.True(Looking.Shows("Mangrove Mire"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    public void A_lost_tutorial_leads_home_all_the_same(int pattern, int equipment)
    {
        using var game = new Session();
        TutorialCampaignManager.CurrentPreset = (pattern, equipment);
        // A scale of 100 makes the enemies strong enough to be sure of a loss.
        Assets.Provide("Levels/Distribution/ZoneScale", new ZoneScale { datas = [new() { zone_scale = 100 }] });

        Assert.False(new Bot(game).ReachHome()?.Won);

        Assert.Equal("-1", game.Events("gameplay_fail").Single()["level_id"]);
        Assert.Equal([$"{pattern}", $"{equipment}", "0"], game.Events("tutorial_end").Single().Values);
        Assert.True(Looking.Shows("Sunny Shoals"));
    }

    [Fact]
    public void The_tutorial_starts_over_until_it_has_paid_and_never_after()
    {
        using var game = new Session();
        int before = Coins;
        PlayToLastStep();
        game.Relaunch();
        PlayToLastStep();
        // Two unfinished tutorials have paid nothing, and the second launch began the tutorial
        // afresh.
        Assert.Equal(before, Coins);

        Bot.Run!.Lose();
        // Read straight after the loss, then just one frame runs before the relaunch, so the pay
        // and the end of the tutorial must be saved almost at once.
        int paid = Coins;
        game.Step();
        game.Relaunch();

        // Null means that no tutorial run was played on the way home.
        Assert.Null(new Bot(game).ReachHome());
        Assert.True(paid > before);
        Assert.Equal((paid, 0), (Coins, CampaignManager.zone_index_unlocked));
        // Of three launches, one reached the end of the tutorial, so a single report is due.
        Assert.Equal("0", game.Events("tutorial_end").Single()["tut_win"]);

        void PlayToLastStep()
        {
            game.Until(() => Scenes.Current == SceneAddress.Tutorial && Looking.Shows("Ahoy"));
            new Bot(game).PlayUntil(() => TutorialStep.Step(TutorialStep.BEGINNER) == 4);
        }
    }

    [Fact]
    public void A_won_zone_pays_and_leaves_the_next_one_open_after_a_relaunch()
    {
        using var game = new Session(new() { Save = MemorySave.AfterTutorial.Veteran() });
        var bot = new Bot(game);
        bot.ReachHome();
        int before = Coins;

        var run = bot.Play(0);
        // The coins fly in on arrival at home, so this must be watched before the relaunch.
        WatchCoinsFlyIn(game);
        game.Relaunch();
        bot.ReachHome();

        Assert.Equal((true, 10), (run.Won, run.Days));
        Assert.True(Coins > before);
        Assert.Equal(["level_id", "level_play_count", "power_dmg", "power_hp", "combo_id", "blessing_index"],
            game.Events("gameplay_start").Single().Keys);
        // Setting sail for zone 1 needs it to be open, which after the relaunch rests on the save.
        bot.SetSail(1);
    }

    [Fact]
    public void The_starting_team_loses_the_fourth_zone_and_is_paid_all_the_same()
    {
        using var game = new Session(Voyages.From(3));
        var bot = new Bot(game);
        bot.ReachHome();
        int before = Coins;

        Assert.False(bot.Play(3).Won);

        WatchCoinsFlyIn(game);
        game.Relaunch();
        bot.ReachHome();
        Assert.True(Coins > before);
        // A loss leaves the selection where it was.
        Assert.Equal(3, CampaignManager.current_zone_index_selected);
    }

    [Fact]
    public void A_run_can_be_paused_and_left_at_any_moment()
    {
        // Each moment gets a session of its own, because leaving ends the run. Steps of 1.7
        // seconds spread the attempts over fights, prompts and stories.
        for (float moment = 0.1f; moment < 42; moment += 1.7f)
        {
            using var game = Sail(0, new StageBoss { boss_id = 9 }, new StageEnemy { waves_id = [2] });
            // Weak enemies let the run get past its fights, so that later moments are reached too.
            Assets.Provide("Levels/Distribution/ZoneScale", new ZoneScale { datas = [new() { zone_scale = 0.15f }] });
            var bot = new Bot(game) { Pace = 0.4f };
            bot.PlayUntil(() => game.Seconds > moment && (Touching.Tappable("Pause") ?? Touching.Tappable("Home")) is not null);

            // Home without Pause means that the end popup is up. The run is over by then, and
            // later moments would add nothing.
            if (Touching.Tappable("Pause") is null)
                break;
            game.Tap("Pause");
            // The end popup may have been due in the very frame of the tap, and then it lies over the pause.
            game.Tap("Home");
            // The end popup goes home directly, while the pause menu asks for a Yes first.
            if (Looking.First<UI_EndGame_Campaign>() is null)
                game.Tap("Yes");
            game.Run(6);

            // Leaving must also let go of the pause and bring the music back to full volume, or
            // the home screen would inherit them.
            Assert.Equal((SceneAddress.Home, false, 1f), (Scenes.Current, Clock.Pause.IsOn, Audio.PlaylistVolume));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_run_left_while_its_first_day_is_told_tells_no_more_of_it(int events)
    {
        // The day opens with a blessing and a prompt to go on, then tells its beats.
        using var game = Sail(0, Calm, Calm);
        Beat Line(string content) => new() { content = content, button_type = ButtonType.MOVE_ON };
        // Sail has provided a one-line story under the same path, so this one must come after it
        // to take its place.
        Assets.Provide("Levels/Stories/900", new Story { beats = [Line("str_1_1"), Line("str_1_2")] });
        int shown = 0;
        bool awaited = false;
        // Counts the moments at which a prompt appears, not the frames for which it waits: a
        // prompt that stays up for fifty frames adds one.
        game.Stepped += () =>
        {
            bool awaits = EventManager.Instance?.AwaitsTap == true;
            shown += awaits && !awaited ? 1 : 0;
            awaited = awaits;
        };
        new Bot(game) { Pace = 0.4f }.PlayUntil(() => shown == events && awaited);

        game.Tap("Pause");
        game.Tap("Home");
        game.Tap("Yes");
        game.Run(6);

        Assert.Equal(SceneAddress.Home, Scenes.Current);
    }

    /// <summary>
    /// Expects the counter to show the old amount, then something between, then the new one. A
    /// counter that jumped straight to the total would fail the middle wait.
    /// </summary>
    static void WatchCoinsFlyIn(Session game)
    {
        var counter = Harbour.Counter("Coin");
        // The currency still remembers its amount from before the pay, which is where the counter
        // must start.
        int before = counter.m_currency.old_value;
        game.Until(() => Reads(before), 1);
        game.Until(() => !Reads(before) && !Reads(Coins), 3);
        game.Until(() => Reads(Coins), 3);

        // Goes through the counter's own converter, so that the comparison holds however it writes
        // large amounts.
        bool Reads(int coins) => counter.m_text_mesh.Text == counter.m_currency_converter.Convert(coins);
    }
}
