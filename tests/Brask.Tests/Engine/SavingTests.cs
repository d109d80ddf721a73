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

    [Fact]
    public void A_file_that_cannot_be_read_is_never_replaced_and_its_copy_stands_in()
    {
        Game.ExpectError("could not be read");
        Write(gold: 7);
        using (var file = new SettingsFile(Files.Path))
        {
            using (File.Open(Files[Save], FileMode.Open, FileAccess.Read, FileShare.None))
                Assert.Equal(7L, file.Load()["gold"]);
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
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        var stored = SettingsFormat.Read(
            """{ "text": "x", "huge": 99999999999, "part": 1.5, "whole": 2, "list": [1] }"""u8.ToArray())!;
        Game.Options.Save.Save(stored);
        Game.Relaunch();

        Assert.Equal([5, 5, 5, 2, 5], new[] { "text", "huge", "part", "whole", "list" }.Select(key => Settings.GetInt(key, 5)));
        Assert.Equal((2f, true), (Settings.GetFloat("whole"), Settings.GetBool("whole", true)));
        Assert.Equal(DateTime.UnixEpoch, Settings.GetDateTime("text", DateTime.UnixEpoch));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (DataFolder.Claim(Files.Path))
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
}
