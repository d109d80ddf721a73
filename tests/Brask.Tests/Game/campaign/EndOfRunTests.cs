/*
 * Plays short voyages to a win or a loss and checks what the ending leaves behind: coins, open
 * zones, reports, popups and music. A test opens a session through RunFixture.Sail, lets a Bot
 * play to a chosen moment, often forces the result with Win or Lose, then advances the frames and
 * looks again. Wallet, settings and campaign progress are read through static members, so a
 * session is open before a test takes its first reading. Amounts are compared with a reading taken
 * earlier in the same session.
 */
using Brask.Runtime;
using GameRuntime.Economy;
using static Brask.Tests.Campaign.RunFixture;

namespace Brask.Tests.Campaign;

public sealed class EndOfRunTests
{
    /// <summary>
    /// Winning zone 0 with nothing more open opens zone 1 and selects it. Winning zone 1 again with
    /// 3 open leaves 3 as it is and selects 2. Winning zone 3 with 3 open selects 4 and leaves the
    /// stored 3, so the selection may lie one past the stored index.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 3, 3, 2)]
    [InlineData(3, 3, 3, 4)]
    public void A_win_selects_the_next_zone_and_opens_all_but_the_last(int zone, int open, int openAfter, int selectedAfter)
    {
        using var game = Sail(zone, Calm);
        // Written once the session is open, so that it stands over whatever the voyage began with.
        Settings.SetInt("zone_index_unlocked", open);

        new Bot(game).PlayToTheEnd();

        Assert.False(Looking.Shows("Fighting"));
        Assert.Equal((openAfter, selectedAfter),
            (Settings.GetInt("zone_index_unlocked"), Settings.GetInt("campaign_zone_index_selected")));
        // The manager must agree with the stored setting, not just one of the two.
        Assert.Equal(selectedAfter, CampaignManager.current_zone_index_selected);
    }

    /// <summary>A pay table with fewer days than the run cleared, which its end can't read.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_whose_end_faults_says_so_and_takes_the_player_home(bool won)
    {
        using var game = Sail(0, Calm);
        // Reward tables are numbered from one, so zone 0 reads table 1.
        Assets.Provide("Levels/Zones Reward/1", new ZoneReward());
        game.ExpectError("IndexOutOfRangeException");
        var bot = new Bot(game);
        bot.PlayUntil(() => EventManager.Instance.AwaitsTap);
        (won ? (Action)Bot.Run!.Win : Bot.Run!.Lose)();

        game.Until(() => Looking.Shows("The voyage can't go on"), 2);
        game.Until(() => Scenes.Current == SceneAddress.Home, 6);
        // A fault raised again on later frames would leave more than one entry here.
        Assert.Single(game.Log, entry => entry.Message.Contains("IndexOutOfRangeException", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_run_ends_once_whatever_happens_afterwards()
    {
        using var game = Sail(0, new StageBoss { boss_id = 9 });
        var bot = new Bot(game);
        bot.PlayUntil(() => EnemyManager.Instance.enemies_alive.Count > 0);
        Bot.Run!.Lose();
        // Lose pays before it returns, so this reading already holds the pay, and a second payment
        // would show as a difference.
        int paid = Coins;

        // Health above zero, a second loss, dead enemies and a win are each a chance to end the
        // run again or to turn its outcome round.
        Health.value = 10;
        Bot.Run.Lose();
        KillEnemies();
        Bot.Run.Win();
        game.Run(15);

        Assert.Equal(paid, Coins);
        Assert.Single(game.Events("gameplay_fail"));
        Assert.Empty(game.Events("gameplay_win"));
        Assert.False(Looking.Shows("Fighting"));
        Assert.False(bot.PlayToTheEnd().Won);
        Assert.True(Player.Instance.team_entity.Transform.Position.Y < -3, "The ship has sunk.");
    }

    [Fact]
    public void A_loss_pays_and_reports_the_day_that_it_reached()
    {
        // Four days keep the third from being the last, so the loss falls in the middle of the
        // voyage.
        using var game = Sail(0, Calm, Calm, Calm, Calm);
        var (bot, before) = (new Bot(game), Coins);
        List<int> chosen = [];
        // Subscribed before the bot plays, or the first choice would be missing from the list.
        CampaignManager.on_choose_blessing += chosen.Add;
        // The index counts from zero: at 2 the third day has begun and two are cleared.
        bot.PlayUntil(() => Bot.Run!.m_current_stage_index == 2);

        Bot.Run!.Lose();
        bot.PlayToTheEnd();

        // With 2 cleared and a best of 0, this is the fixed pay of row 2 and the first rewards of
        // rows 0 and 1.
        var pay = LevelManager.LoadZoneReward(0).WaitForCompletion().Earned(2, 0).OfType<Coin>();
        Assert.Equal(before + pay.Sum(coin => coin.value), Coins);
        Assert.Equal((2, 0), (CampaignManager.GetTotalDayPassed(0), CampaignManager.zone_index_unlocked));
        game.Run(1);
        // The popup counts from one, so zone 0 and day index 2 read as zone 1 and day 3.
        Assert.True(Looking.Shows("Zone 1, day 3"));
        var report = game.Events("gameplay_fail").Single();
        Assert.Equal(
            "level_id level_time level_play_count power_dmg power_hp combo_id blessing_index stage_id blessing_chosen",
            string.Join(' ', report.Keys));
        // Power and time are left out because they vary with the ship and the clock. 29,31,35 are
        // the skill ids that Sail gives the zone, and the 2 is the day index at the loss.
        Assert.Equal(
            ["0", "0", "1,0,0", "29,31,35", "2", string.Join(',', chosen)],
            report.Where(one => !one.Key.StartsWith("power") && one.Key != "level_time").Select(one => one.Value));
    }

    [Fact]
    public void A_win_pays_each_first_reward_once_and_reports_the_run()
    {
        // Two days of this zone count as passed before, so their first rewards are no longer due.
        var save = MemorySave.AfterTutorial.With("total_day_passed_zone_index_1", 2);
        using var game = Sail(Voyages.AtSea(1, save), Calm, Calm, Calm);
        // Each amount has a decimal place of its own, so the sum tells which were paid. Three
        // cleared days give the fixed 3 of the last row and the first reward 1000, hence 1003;
        // paying the earlier first rewards again would give 1113.
        Assets.Provide("Levels/Zones Reward/2", new ZoneReward { stage = [Pay(1, 10), Pay(2, 100), Pay(3, 1000)] });
        List<int> chosen = [];
        CampaignManager.on_choose_blessing += chosen.Add;
        var (bot, before) = (new Bot(game), Coins);

        bot.PlayUntil(() => Bot.Run!.m_win_game_element.IsActive);

        Assert.Equal((before + 1003, 3), (Coins, CampaignManager.GetTotalDayPassed(1)));
        var report = game.Events("gameplay_win").Single();
        Assert.Equal("level_id level_time level_play_count power_dmg power_hp combo_id blessing_index blessing_chosen",
            string.Join(' ', report.Keys));
        // The report holds whole seconds, so it may trail the session clock by up to a second and
        // a little more.
        Assert.InRange(int.Parse(report["level_time"]), game.Seconds - 1.1, game.Seconds);
        report.Remove("level_time");
        // Three days bring two choices of blessing, and the report lists them in the order in
        // which they were made.
        Assert.Equal(
            ["1", "0", $"{CampaignManager.PowerDamage()}", $"{CampaignManager.PowerDef()}", "1,0,0", "29,31,35",
                $"{chosen[0]},{chosen[1]}"],
            report.Values);

        static StageReward Pay(int always, int first) =>
            new() { fix_reward = new Coin { value = always }, first_reward = [new Coin { value = first }] };
    }

    [Fact]
    public void A_ship_sunk_between_fights_is_offered_no_blessing()
    {
        using var game = Sail(0, Calm);
        game.Until(() => EventManager.Instance.AwaitsTap);
        game.Run(1);

        // The ship is lost while the prompt still waits, so the tap that follows answers a prompt
        // from before the loss.
        Bot.Run!.Lose();
        EventManager.Instance.OnClick();
        game.Run(1);

        Assert.Null(Looking.First<UIP_ChooseBlessing>());
    }

    [Fact]
    public void No_blessing_strikes_on_behind_the_popup_of_a_loss()
    {
        const int Tsunami = 39;
        using var game = Sail(0, new StageBoss { boss_id = 9 });
        game.Step();
        Player.Instance.wing_man.RetrieveSkillByMetadata(SkillMetadata.Load(Tsunami).WaitForCompletion());
        new Bot(game).PlayUntil(() => Waves() == 1);

        Bot.Run!.Lose();
        // Were the blessing still striking, a wave within these forty seconds would raise the
        // count.
        game.Run(40);

        Assert.Equal(1, Waves());

        // A wave is counted by its splash, which the session's record of sounds keeps.
        int Waves() => game.Heard("SPLASH_Big_Noise_mono");
    }

    [Fact]
    public void Leaving_during_the_fanfare_keeps_the_pay_and_brings_the_music_back()
    {
        using var game = Sail(0, Calm);
        int before = Coins;
        // The playlist is turned down for the fanfare, so a volume below 1 marks the moment to
        // leave.
        new Bot(game).PlayUntil(() => Audio.PlaylistVolume < 1);

        Scenes.Load(LaunchOptions.EmptyScene);
        game.Run(8);

        Assert.Equal(1, Audio.PlaylistVolume);
        Assert.True(Coins > before);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_run_that_cannot_go_on_says_so_and_goes_home(bool atTheStart)
    {
        using var game = Sail(0, new StageBoss { boss_id = 99 });
        game.ExpectError("");
        // The empty scale table makes the run fail as it starts; without it the failure comes from
        // the day with boss 99.
        if (atTheStart)
            Assets.Provide("Levels/Distribution/ZoneScale", new ZoneScale());

        new Bot(game).PlayUntil(() => Looking.Shows("can't go on"));

        game.Until(() => Scenes.Current == SceneAddress.Home, 5);
    }
}
