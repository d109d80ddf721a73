/*
 * Shows that a broken data file is reported by name, stops just what depends on it and costs the
 * player nothing. The constructor copies the assets, Break spoils one file of the copy, and Home
 * launches on it and walks to the home screen. The file must be broken before the session starts,
 * since some data is read during the launch. The tests then press buttons and compare the notices,
 * the log and the wallet.
 */
using Brask.Content;
using Brask.Runtime;
using Brask.Runtime.UI;
using static Brask.Tests.Home.Harbour;

namespace Brask.Tests.Core;

/// <summary>Plays on a copy of the assets in which one data file is no JSON.</summary>
public sealed class DamagedDataTests : IDisposable
{
    /// <summary>
    /// Part of the notice that the player sees, as opposed to the file name, which goes to the log.
    /// </summary>
    const string Torn = "charts are torn";

    readonly TempFolder assets = new();
    Session? game;

    /// <summary>
    /// xUnit builds a new instance for every test case, so each case breaks its own copy and the
    /// shipped files stay whole.
    /// </summary>
    public DamagedDataTests()
    {
        string shipped = BraskGame.Definition.AssetRoot;
        foreach (string path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = assets[Path.GetRelativePath(shipped, path)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    public void Dispose()
    {
        // The session goes first because it runs on the folder, and the finally block removes the
        // folder even if closing the session throws.
        try
        {
            game?.Dispose();
        }
        finally
        {
            assets.Dispose();
        }
    }

    [Fact]
    public void A_shelf_whose_catalogue_is_damaged_says_so_and_the_rest_of_the_shop_serves()
    {
        var game = Home("Shop/CoinPack");
        game.Press("Tab Bar/Shop");
        game.Pick("Chest 0/Ad");
        game.WatchAd();
        game.Tap("Card 0");
        game.Press("GachaPopup/Back");
        // The chest on the healthy shelf was really served: one of the day's ads is used up.
        Assert.Equal(DailyAds.PerDay - 1, DailyAds.Left("chest_ads_pref_0"));
        Assert.False(Looking.Shows(Torn));

        game.Press("Coin/More");

        Assert.True(Looking.Shows(Torn));
        Assert.True(Looking.Shows("Coins for Gems"));
        Assert.Empty(Looking.Active<PackCoin>());
        AssertNamedOnce("Shop/CoinPack");
    }

    [Theory]
    [InlineData("Shop/Treasures/0", "Tab Bar/Shop")]
    [InlineData("Shop/Treasures/0", "Coin/More")]
    [InlineData("Shop/EnergyPacks", "Energy/More")]
    public void A_screen_that_cannot_be_built_says_so_and_leaves_the_one_beneath_as_it_was(string file, string button)
    {
        var game = Home(file);

        game.Press(button);
        Assert.True(Looking.Shows(Torn));
        // The second press must bring the notice again although the failure is already known,
        // while the log still names the file a single time.
        game.Run(3);
        game.Press(button);

        Assert.True(Looking.Shows(Torn));
        Assert.True(Looking.Shows("Set Sail!"));
        Assert.Null(Looking.First<UIP_Shop>());
        AssertNamedOnce(file);
    }

    /// <summary>
    /// Files that the run reads as it goes are read at the tap; those of its screen, as the screen is built. The launch has
    /// named the file already, as a window's launch does between its first frames, and that hides it from no later place.
    /// </summary>
    [Theory]
    [InlineData("Levels/Zones/T_Zone_1", Torn)]
    [InlineData("Levels/Distribution/LevelDistribution", Torn)]
    [InlineData("Allies", Torn)]
    [InlineData("Levels/Zones Reward/1", Torn)]
    [InlineData("Levels/Waves", Torn)]
    [InlineData("Levels/Stories", Torn)]
    [InlineData("Enemies", Torn)]
    [InlineData("MiniGameRewards", "We ran aground")]
    public void No_energy_is_spent_on_a_voyage_that_cannot_start(string file, string notice)
    {
        var game = Home(file);
        // Running the warm-ups here puts their faults in the log before the first count is taken,
        // so that they are not mistaken for faults of the tap.
        foreach (var warmUp in Assets.WarmUps())
            warmUp();
        int energy = Wallet.Energy.value;
        game.Press("Tab Bar/Adventure");

        var named = new List<int>();
        for (int i = 0; i < 2; i++)
        {
            // Taken before each tap. The first tap may add exactly one fault and the second none,
            // so with 1 fault at the start both later counts must be 2.
            named.Add(game.Log.Count(entry => entry.IsFault));
            game.Press("Campaign/Play");
            game.Run(1);
            Assert.True(Looking.Shows(notice));
            // Hidden by hand, so that the next round cannot pass on the notice left by this one.
            Looking.First<Loader>()!.m_failure_notice.SetActive(false);
        }
        // Leaves time for a voyage that starts late after all, which would change the scene or the
        // energy.
        game.Run(3);

        Assert.Equal((SceneAddress.Home, energy), (Scenes.Current, Wallet.Energy.value));
        Assert.All(game.Log.Where(entry => entry.IsFault), entry => Assert.Contains($"assets/data/{file}.json", entry.Message));
        Assert.Equal([named[0] + 1, named[0] + 1], [named[1], game.Log.Count(entry => entry.IsFault)]);
    }

    [Fact]
    public void A_launch_that_cannot_read_what_every_screen_needs_fails_there_and_names_the_file()
    {
        Break("Currencies");
        // The constructor throws, so there is no session to dispose; the synchronization context
        // is put back by hand to keep it from leaking into other tests.
        var context = SynchronizationContext.Current;
        try
        {
            var fault = Assert.Throws<AssetException>(() => new Session(Damaged(Voyages.AtHome())));
            Assert.Contains("assets/data/Currencies.json, line 1, column 3", fault.Message);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    /// <summary>Breaks a data file of the copy, and launches after the tutorial.</summary>
    Session Home(string file)
    {
        Break(file);
        game = new Session(Damaged(Voyages.AtHome()));
        // Announced before the bot moves, since the fault may already be logged on the way to the
        // home screen.
        game.ExpectError($"assets/data/{file}.json, line 1, column 3");
        new Bot(game).ReachHome();
        return game;
    }

    void Break(string file)
    {
        string path = assets[$"data/{file}.json"];
        File.WriteAllText(path, "{ ," + File.ReadAllText(path));
    }

    LaunchOptions Damaged(LaunchOptions options) => options with { Game = options.Game with { AssetRoot = assets.Path } };

    /// <summary>
    /// Assert.Single fails on no fault as well as on two, so a file reported repeatedly is caught
    /// too.
    /// </summary>
    void AssertNamedOnce(string file) =>
        Assert.Contains($"assets/data/{file}.json", Assert.Single(game!.Log, entry => entry.IsFault).Message);
}
