using System.Diagnostics;

namespace Brask.Tests.Engine;

public sealed class SavingTests : EngineTest
{
    const string Save = SettingsFile.FileName;

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gold\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Write(gold: 7);
        Files.With(Save, damage).With($"{Save}.damaged-1", "earlier");

        Assert.Equal(7L, Read()["gold"]);
        Write(gold: 8);
        Assert.Equal("earlier", File.ReadAllText(Files[$"{Save}.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(Files[$"{Save}.damaged-2"]));
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void A_file_that_cannot_be_read_is_never_replaced_and_its_copy_stands_in(string kind)
    {
        Game.ExpectError("could not be read");
        Write(gold: 7);
        if (kind != "locked")
            File.Delete(Files[Save]);
        if (kind == "folder")
            Directory.CreateDirectory(Files[Save]);
        if (kind == "pipe")
            Process.Start("mkfifo", Files[Save]).WaitForExit();

        using (var file = new SettingsFile(Files.Path))
        {
            using (kind == "locked" ? File.Open(Files[Save], FileMode.Open, FileAccess.Read, FileShare.None) : null)
            {
                IReadOnlyDictionary<string, object>? loaded = null;
                // A load that hangs on the held file fails the test instead of hanging it.
#pragma warning disable RS0030
                var loading = new Thread(() => loaded = file.Load()) { IsBackground = true };
#pragma warning restore RS0030
                loading.Start();
                Assert.True(loading.Join(TimeSpan.FromSeconds(10)), "The save was still being read.");
                Assert.Equal(7L, loaded!["gold"]);
            }

            file.Save(Gold(0));
        }

        Assert.Equal(7L, Read()["gold"]);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again()
    {
        Game.ExpectError("could not be saved");
        Write(gold: 7);
        Directory.CreateDirectory(Files[$"{Save}.tmp"]);
        using var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10));

        file.Save(Gold(8));
        Assert.True(SpinWait.SpinUntil(() => Game.Faults.Count > 0, 10000));
        Assert.Equal(7L, Read()["gold"]);
        Directory.Delete(Files[$"{Save}.tmp"]);
        Assert.True(SpinWait.SpinUntil(() => Read()["gold"] is 8L, 10000));
        Assert.True(SpinWait.SpinUntil(() => WasLogged("The game is saved again."), 10000));
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_kept_leaves_the_save_standing()
    {
        Files.With(Save, "{}");
        Directory.CreateDirectory(Files[$"{Save}.bak"]);
        using (var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10)))
        {
            for (long gold = 1; gold <= 3; gold++)
            {
                file.Save(Gold(gold));
                Assert.True(SpinWait.SpinUntil(() => Read().GetValueOrDefault("gold") is long saved && saved == gold, 10000));
            }
        }

        Assert.Empty(Game.Faults);
        Assert.Single(Game.Log, entry => entry.Message.Contains("last good copy", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_frame_s_changes_reach_the_disk_together_over_what_is_stored()
    {
        Files.With(Save, """{ "gold": 1, "rum": 2, "ship": "sloop" }""");
        using (var file = new SettingsFile(Files.Path))
        {
            file.Load();
            file.Save(new Dictionary<string, object> { ["rum"] = 3L });
            file.Save(new Dictionary<string, object> { ["gold"] = 4L, ["flag"] = true });
        }

        Assert.Equal(
            new Dictionary<string, object> { ["gold"] = 4L, ["rum"] = 3L, ["ship"] = "sloop", ["flag"] = true },
            Read());
    }

    [Fact]
    public void A_frame_hands_over_only_what_it_changed_however_large_the_save_is()
    {
        var save = new Recorder(Enumerable.Range(0, 100_000).ToDictionary(n => $"key {n}", n => (object)(long)n));
        using var game = new Session(Game.Options with { Save = save });

        Settings.SetInt("key 7", 8);
        Settings.SetInt("key 9", 9);
        game.Step(2);

        Assert.Equal(["key 7"], save.Handed.Single().Keys);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        var stored = SettingsFormat.Read(
            """{ "text": "x", "huge": 99999999999, "part": 1.5, "whole": 2, "list": [1], "deep": -99999999999 }"""u8.ToArray())!;
        Game.Options.Save.Save(stored);
        Game.Relaunch();

        string[] keys = ["text", "huge", "part", "whole", "list", "deep"];
        Assert.Equal([5, 5, 5, 2, 5, 5], keys.Select(key => Settings.GetInt(key, 5)));
        Assert.Equal([5, int.MaxValue, 5, 2, 5, 0], keys.Select(key => Settings.GetCount(key, 5)));
        Assert.Equal((10, 0), (Settings.GetCount("huge", most: 10), Settings.GetCount("deep", 5, most: 10)));
        Assert.Equal((2f, true), (Settings.GetFloat("whole"), Settings.GetBool("whole", true)));
        Assert.Equal(DateTime.UnixEpoch, Settings.GetDateTime("text", DateTime.UnixEpoch));
    }

    // Left over from a game that was killed, or put there by anyone.
    [Theory]
    [InlineData(null)]
    [InlineData("file")]
    [InlineData("folder")]
    public void A_data_folder_serves_one_game_at_a_time_whatever_stands_in_it(string? lockLeft)
    {
        if (lockLeft == "file")
            Files.With("running.lock", "");
        if (lockLeft == "folder")
            Directory.CreateDirectory(Files["running.lock"]);

        using (Assert.IsType<DataFolder>(DataFolder.Claim(Files.Path)))
            Assert.Null(DataFolder.Claim(Files.Path));
        using var again = DataFolder.Claim(Files.Path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_log_never_outgrows_its_cap()
    {
        var log = new CappedFile(Files["game.log"], capacity: 100);
        for (int line = 0; line < 500; line++)
            log.Append($"line {line}");
        Assert.InRange(Directory.GetFiles(Files.Path).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.Equal("line 499", File.ReadAllLines(Files["game.log"])[^1]);
    }

    [Fact]
    public void Log_lines_that_cannot_be_written_wait_for_the_next_that_can()
    {
        var log = new CappedFile(Files["game.log"]);
        Directory.CreateDirectory(Files["game.log"]);
        log.Append("The game could not be saved");
        Directory.Delete(Files["game.log"]);
        log.Append("The game is saved again");

        Assert.Equal(["The game could not be saved", "The game is saved again"], File.ReadAllLines(Files["game.log"]));
    }

    static Dictionary<string, object> Gold(long amount) => new() { ["gold"] = amount };

    void Write(long gold)
    {
        using var file = new SettingsFile(Files.Path);
        file.Save(Gold(gold));
    }

    IReadOnlyDictionary<string, object> Read()
    {
        using var file = new SettingsFile(Files.Path);
        return file.Load();
    }

    bool WasLogged(string message) => Game.Log.ToArray().Any(entry => entry.Message == message);

    sealed class Recorder(Dictionary<string, object> stored) : ISettingsStorage
    {
        public List<IReadOnlyDictionary<string, object>> Handed { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => stored;

        public void Save(IReadOnlyDictionary<string, object> changes) => Handed.Add(changes);
    }
}
