/*
 * Launches the game on broken saves, odd clocks and a locked file, and checks that it stays
 * playable and keeps what was sound. SoundSave builds a full, valid save, which the tests then
 * spoil in part. Survive launches on it, compares the untouched keys with what the game holds, and
 * sends a bot through the menus (Tour) and a won fight (Sail). The saves and clocks are fixed
 * values, so a failing case can be repeated.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brask.Content;
using Brask.Desktop;
using Brask.Runtime;
using Brask.Runtime.UI;
using GameRuntime.Economy;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Endurance;

public sealed class HostileSaveTests : IDisposable
{
    /// <summary>
    /// The nonsense test leaves this key alone, because a bad value here leads to the first fight
    /// and the bot would not start from home.
    /// </summary>
    const string TutorialKey = "beginner_step";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own folder.
    /// </summary>
    readonly TempFolder files = new();

    /// <summary>
    /// Each entry is JSON text: numbers out of range, the limits of int and long, and values of the
    /// wrong type. The last is a string that holds an object's text inside it.
    /// </summary>
    public static TheoryData<string> Nonsense =>
    [
        "-7", "77", "2147483647", "-9223372036854775808", "1e30", "true", "[null]",
        "\"9999-12-31T23:59:59\"", JsonSerializer.Serialize("Coin{\"value\":-999999}"),
    ];

    public void Dispose() => files.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{ \"beginner_step\": 5, \"Gem\": 12")]
    [InlineData("\0\0\0 yo ho ho")]
    [InlineData("{ \"beginner_step\": -7 }")]
    [InlineData("{ \"beginner_step\": \"kraken\" }")]
    public void A_save_that_does_not_say_how_far_the_player_is_leads_to_the_first_fight(string text)
    {
        // The text is on disk before the launch, so the game meets it as it would a real save:
        // empty, cut short, not JSON at all, or with an unusable step.
        using var file = new SettingsFile(files.With(SettingsFile.FileName, text).Path);
        using var game = new Session(new() { Save = file, FramesPerSecond = 20 });

        new Bot(game).PlayUntil(() => Scenes.Current == SceneAddress.Tutorial && IsFighting);
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Nonsense_under_half_of_the_keys_leaves_the_game_and_the_other_half_whole(string json)
    {
        // Two launches, so that each key but the tutorial's is spoilt once and sound once.
        foreach (int half in new[] { 0, 1 })
        {
            var save = SoundSave();
            string[] keys = [.. save.Select(entry => entry.Key).Where(key => key != TutorialKey)];
            // Even places are spoilt in the first pass and odd ones in the second. The text is
            // parsed anew for each key, since a JsonNode can have only one parent.
            foreach (string key in keys.Where((_, i) => i % 2 == half))
                save[key] = JsonNode.Parse(json);
            Survive(save, new());
        }
    }

    [Theory]
    [InlineData(-50)]
    [InlineData(-3)]
    [InlineData(300)]
    public void A_clock_that_is_years_out_takes_nothing_and_does_not_stop_the_energy(int years)
    {
        var clock = new WallClock(WallClock.Noon.AddYears(years));
        var save = SoundSave();
        // With no energy to start from, the voyage in Survive can begin only if energy still
        // refills under this clock.
        save["Energy"] = 0;

        Survive(save, clock);
    }

    // The first and last minutes of the calendar, and the earliest time of a 32-bit clock.
    [Theory]
    [InlineData("9999-12-31T23:00:00Z", 20)]
    [InlineData("9999-12-31T23:57:00Z", 0.5)]
    [InlineData("0001-01-01T00:00:00Z", 20)]
    [InlineData("1901-12-13T20:45:52Z", 20)]
    public void No_time_that_the_clock_can_give_stops_the_game(string now, double minutesAway)
    {
        var clock = new WallClock(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        using var game = new Session(new() { Save = MemorySave.AfterTutorial.With("Energy", 0), Clock = clock });

        new Bot(game).ReachHome();
        // Two absences of 20 minutes from 23:00 end near 23:40, and two of half a minute from
        // 23:57 end near 23:58, so the clock itself stays within the calendar.
        for (int i = 0; i < 2; i++)
        {
            game.Minimise(TimeSpan.FromMinutes(minutesAway));
            game.Run(3);
        }
    }

    // A day back, as when the steady clock is faked, and a day ahead.
    [Theory]
    [InlineData(-86_400_000, 16.17)]
    [InlineData(0, 16.17)]
    [InlineData(10, 6.17)]
    [InlineData(86_400_000, 0)]
    public void A_frame_rests_at_most_a_frame_whatever_the_steady_clock_says(double tookMs, double restMs) =>
        Assert.Equal(restMs, FrameLoop.RestAfter(TimeSpan.FromMilliseconds(tookMs), rate: 60).TotalMilliseconds, 2);

    // Held by another program from the launch on, as a full disk or a folder that is gone would keep it from being written.
    [Fact]
    public void A_save_that_is_not_kept_for_some_seconds_is_told_on_screen_and_so_is_its_return()
    {
        const string Save = SettingsFile.FileName;
        // The copy is sound too, and it is not locked below, so the game has something to start
        // from.
        files.With(Save, $"{SoundSave()}").With($"{Save}.bak", $"{SoundSave()}");
        // FileShare.None makes other attempts to open the save fail until this handle is disposed.
        using var held = File.Open(files[Save], FileMode.Open, FileAccess.Read, FileShare.None);
        using var file = new SettingsFile(files.Path, retryInterval: TimeSpan.FromMilliseconds(10));
        using var game = new Session(new() { Save = file, FramesPerSecond = 20 });
        game.ExpectError("could not be read");

        game.Until(() => Looking.Shows(i18n.Get(i18n.text_game.save_failing)), SaveNotice.PatienceSeconds + 5);
        // The lower bound matters as much as the upper: a short failure must not alarm the player.
        Assert.InRange(game.Seconds, SaveNotice.PatienceSeconds, SaveNotice.PatienceSeconds + 5);
        // Home, and not the first fight, shows that the progress was read from the copy.
        Assert.Equal(SceneAddress.Home, Scenes.Current);
        held.Dispose();
        // The game is not stepped during this wait, so the file has to recover through its own
        // retries, in real time. Ten seconds is only the limit.
        Assert.True(SpinWait.SpinUntil(() => file.CanSave, 10000));
        game.Until(() => Looking.Shows(i18n.Get(i18n.text_game.saved_again)), 1);
    }

    /// <summary>
    /// False as well when there is no EnemyManager, so it can be asked in any scene.
    /// </summary>
    static bool IsFighting => EnemyManager.Instance is { enemies_alive.Count: > 0 };

    /// <summary>Every key that the game stores, each with a value that it could have.</summary>
    static JsonObject SoundSave()
    {
        // The stored times are set around this fixed noon, which lets a test put its clock years
        // away from them.
        var now = WallClock.Noon;
        JsonObject save = new()
        {
            [TutorialKey] = 5,
            ["Coin"] = 90_000,
            ["Gem"] = 4000,
            ["Energy"] = 17,
            ["Energy Refill"] = $"{now.DateTime.AddMinutes(5):O}",
            ["last_time_play_utc"] = now.ToUnixTimeMilliseconds(),
            ["zone_index_unlocked"] = 2,
            ["campaign_zone_index_selected"] = 1,
            ["language"] = "de",
            ["Music_Volume"] = -80,
            ["Sound_Volume"] = 0,
            ["GameVibrate"] = 0,
            ["user_level"] = 1,
            ["owed_rewards"] = "",
        };
        // Each member is joined to each prefix, so this line makes number_of_day_ad, last_day_ad,
        // number_of_day_gem and last_day_gem.
        Family(["ad", "gem"], ("number_of_day_", 1), ("last_day_", DateOnly.FromDateTime(now.Date).DayNumber));
        Family(Enum.GetNames<Runtime.Index>().Except(["Body"]), ("team_slot_", -1));
        Family(["Body"], ("team_slot_", 0));
        Family(UpTo(5), ("treasure_key_", 2), ("chest_ads_pref_", 1));
        Family(UpTo(5), ("total_day_passed_zone_index_", 3), ("play_campaign_times_stage_", 4));
        Family(UpTo(Voyages.Allies), ("ally_level_", 3), ("ally_rank_name_", 1), ("ally_card_", 40));
        // Written apart from the families because its value is a bool, and Family takes whole
        // numbers.
        foreach (string id in UpTo(Voyages.Allies))
            save[$"ally_locked_{id}"] = false;
        return save;

        static IEnumerable<string> UpTo(int count) => Enumerable.Range(0, count).Select(number => $"{number}");

        void Family(IEnumerable<string> members, params (string Prefix, int Value)[] keys)
        {
            foreach (string member in members)
                foreach (var (prefix, value) in keys)
                    save[prefix + member] = value;
        }
    }

    /// <summary>Whether the clock may change a sound value as the game starts.</summary>
    static bool IsRenewed(string key) => key.Split('_')[0] is "Energy" or "Energy Refill" or "last" or "number" or "chest";

    /// <summary>
    /// The save may be partly spoilt. What still equals SoundSave counts as sound and has to come
    /// through the launch; the rest only must not break the game or make a balance negative.
    /// </summary>
    void Survive(JsonObject save, WallClock clock)
    {
        using var file = new SettingsFile(files.With(SettingsFile.FileName, $"{save}").Path);
        using var game = new Session(new() { Save = file, Clock = clock, FramesPerSecond = 20 });
        new Bot(game).ReachHome();

        // An energy set to 0 differs from the sound 17 and so is not compared. Keys that the clock
        // may renew are let through, and case is ignored because a bool can read as false on one
        // side and False on the other.
        foreach (var (key, sound) in SoundSave().Where(entry => JsonNode.DeepEquals(entry.Value, save[entry.Key])))
            Assert.True(IsRenewed(key) || $"{sound}".Equals($"{Settings.All[key]}", StringComparison.OrdinalIgnoreCase), key);
        // Holds even where the save gave a balance of -7.
        Assert.All([Wallet.Coins, Wallet.Gems, Wallet.Energy, KeyBags.Get(0).value], (int amount) => Assert.True(amount >= 0));

        Tour(game);
        Sail(game);
        // A key that the game stores during the tour or the voyage but SoundSave lacks fails here.
        // Add a new setting there, and the nonsense test covers it too.
        Assert.Empty(Settings.All.Keys.Except(save.Select(entry => entry.Key)));
    }

    static void Tour(Session game)
    {
        Assert.True(game.GoHome(giveUp: true));
        // The order counts: each popup is closed before the next button is pressed, and the last
        // press opens the ship's tab, where an ally is picked next.
        string[] buttons =
            ["Settings", "Setting/Close", "Energy/More", "Buy Energy/Close", "Tab Bar/Shop", "Coin/More", "Tab Bar/Ship"];
        foreach (string button in buttons)
            game.Press(button);
        game.Pick(Looking.First<UIE_Inventory_AllyDisplay>()!.SceneObject);
        Assert.True(game.GoHome(giveUp: true));
    }

    static void Sail(Session game)
    {
        // The hour away lets energy refill, as the save may have left too little for a voyage.
        game.Minimise(TimeSpan.FromHours(1));
        game.Until(() => Wallet.Energy >= CampaignManager.energy_per_play_zone);
        var bot = new Bot(game) { Pace = 0.3f };
        bot.SetSail(CampaignManager.zone_index_unlocked);
        bot.PlayUntil(() => IsFighting);
        game.Run(3);
        // Bot.Run is there once enemies are alive, which the wait above makes sure of. Winning
        // outright keeps the test short and takes the way home through a victory.
        Bot.Run!.Win();
        Assert.True(game.GoHome(giveUp: false));
    }
}
