/*
 * Checks that a player's save and logs survive damage, blocked paths, vanished folders and second
 * copies of the game. Most tests write a save, put something in its way, and then read it back
 * through a fresh SettingsFile, so that what counts is what lies on the disk. Saving goes on in
 * the background: a test either disposes the file, which finishes the pending write, or polls with
 * SpinWait until the result appears. Faults expected in a test are announced first with
 * Game.ExpectError. Later tests cover DataFolder, which lets one game at a time use a folder, and
 * CappedFile, which keeps the logs.
 */
using System.Diagnostics;

namespace Brask.Tests.Engine;

public sealed class SavingTests : EngineTest
{
    const string Save = SettingsFile.FileName;

    /// <summary>
    /// The three kinds of damage are an empty file, JSON that breaks off, and valid JSON that is
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"gold\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Write(gold: 7);
        // The number 1 is already taken, so the damaged file must become damaged-2 and leave the
        // earlier one as it was.
        Files.With(Save, damage).With($"{Save}.damaged-1", "earlier");

        Assert.Equal(7L, Read()["gold"]);
        // Saving again after the recovery must not touch either of the files set aside.
        Write(gold: 8);
        Assert.Equal("earlier", File.ReadAllText(Files[$"{Save}.damaged-1"]));
        Assert.Equal(damage, File.ReadAllText(Files[$"{Save}.damaged-2"]));
    }

    // With its last good copy, which stands in, or without, when the game begins afresh; either is saved from then on.
    [Theory]
    [InlineData("folder", true)]
    [InlineData("pipe", false)]
    [InlineData("/dev/zero", true)]
    [InlineData("/dev/urandom", false)]
    [InlineData("/nowhere", true)]
    public void What_is_no_plain_file_is_set_aside_as_a_damaged_save_is(string kind, bool withCopy)
    {
        Write(gold: 7);
        File.Delete(Files[Save]);
        if (!withCopy)
            File.Delete(Files[$"{Save}.bak"]);
        // Each kind resists reading in its own way: a folder cannot be read as a file, a pipe
        // without a writer blocks, /dev/zero and /dev/urandom never end, and /nowhere is a link
        // that leads to nothing.
        if (kind == "folder")
            Files.With($"{Save}/inside", "kept");
        if (kind == "pipe")
            Process.Start("mkfifo", Files[Save]).WaitForExit();
        if (kind.StartsWith('/'))
            File.CreateSymbolicLink(Files[Save], kind);

        using (var file = new SettingsFile(Files.Path))
        {
            IReadOnlyDictionary<string, object>? loaded = null;
            // A load that hangs on what stands there fails the test instead of hanging it.
#pragma warning disable RS0030
            var loading = new Thread(() => loaded = file.Load()) { IsBackground = true };
#pragma warning restore RS0030
            loading.Start();
            Assert.True(loading.Join(TimeSpan.FromSeconds(10)), "The save was still being read.");
            // With the copy the old 7 comes back. Without it the game starts with no gold at all.
            Assert.Equal(withCopy ? 7L : null, loaded!.GetValueOrDefault("gold"));
            // Leaving the using block finishes this write, so the read below finds the 8.
            file.Save(Gold(8));
        }

        Assert.Equal(8L, Read()["gold"]);
        Assert.True(Path.Exists(Files[$"{Save}.damaged-1"]));
        // A folder is moved aside as a whole, with what it contains.
        if (kind == "folder")
            Assert.Equal("kept", File.ReadAllText(Files[$"{Save}.damaged-1/inside"]));
        Assert.Empty(Game.Faults);
    }

    // Another program holds the save for itself at launch. Its last good copy, which holds the same, stands in; with none,
    // the game begins afresh, and must not save that over the player's save once it can be read.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_cannot_be_read_yet_is_tried_again_and_only_saved_over_by_what_it_holds(bool withCopy)
    {
        Game.ExpectError("could not be read");
        Game.ExpectError("kept for the next launch");
        Write(gold: 7);
        if (!withCopy)
            File.Delete(Files[$"{Save}.bak"]);
        using var held = File.Open(Files[Save], FileMode.Open, FileAccess.Read, FileShare.None);
        using var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10));
        Assert.Equal(withCopy ? 7L : null, file.Load().GetValueOrDefault("gold"));
        file.Save(Gold(8));
        // While the other program holds the file, saving must stay off, though 200 milliseconds
        // give room for many retries at 10 each.
        Assert.False(SpinWait.SpinUntil(() => file.CanSave, 200));

        held.Dispose();
        // Once released, the file is read again. With the copy its contents match what was loaded,
        // so saving opens. Without it the game began from nothing, and saving stays closed.
        Assert.Equal(withCopy, SpinWait.SpinUntil(() => file.CanSave, 2000));
        file.Save(Gold(9));
        file.Dispose();
        // The file must be disposed before this read. Without a copy the player's 7 is still
        // there, and neither 8 nor 9 has replaced it.
        Assert.Equal(withCopy ? 9L : 7L, Read()["gold"]);
        Assert.Equal(withCopy, WasLogged("The game is saved again."));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again()
    {
        Game.ExpectError("could not be saved");
        Write(gold: 7);
        using var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10));
        file.Load();

        // As a drive that is gone for a while.
        Directory.Move(Files.Path, $"{Files.Path}-away");
        file.Save(Gold(8));
        // Waits for the failure to be logged before the folder comes back, so that at least one
        // write has really failed.
        Assert.True(SpinWait.SpinUntil(() => Game.Faults.Count > 0, 10000));
        Directory.Move($"{Files.Path}-away", Files.Path);
        Assert.Equal(7L, Read()["gold"]);
        // Save is not called again: the change that failed is kept and written by a retry.
        Assert.True(SpinWait.SpinUntil(() => Read()["gold"] is 8L, 10000));
        Assert.True(SpinWait.SpinUntil(() => WasLogged("The game is saved again."), 10000));
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_kept_leaves_the_save_standing()
    {
        Files.With(Save, "{}");
        // A folder stands where the copy should go, so the copy cannot be made, though the save
        // itself can.
        Directory.CreateDirectory(Files[$"{Save}.bak"]);
        using (var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10)))
        {
            for (long gold = 1; gold <= 3; gold++)
            {
                file.Save(Gold(gold));
                // Waiting for each amount keeps the three saves apart, as changes saved close
                // together may be written as one.
                Assert.True(SpinWait.SpinUntil(() => Read().GetValueOrDefault("gold") is long saved && saved == gold, 10000));
            }
        }

        Assert.Empty(Game.Faults);
        // The copy fails with each save, but that is logged once and does not count as a fault.
        Assert.Single(Game.Log, entry => entry.Message.Contains("last good copy", StringComparison.Ordinal));
    }

    // Left over from a game that was killed in the middle of a write, or put there by anyone.
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void A_stray_thing_where_the_save_is_written_first_is_stepped_round(string stray)
    {
        Files.With(Save, "{}").With("elsewhere", "untouched");
        string temporary = Files[$"{Save}.tmp"];
        if (stray == "file")
            Files.With($"{Save}.tmp", "half a save");
        if (stray == "folder")
            Files.With($"{Save}.tmp/inside", "kept");
        if (stray == "pipe")
            Process.Start("mkfifo", temporary).WaitForExit();
        // If the save were written through this link, it would overwrite the file "elsewhere".
        if (stray == "link")
            File.CreateSymbolicLink(temporary, Files["elsewhere"]);

        // Disposed on the saving thread rather than here, so that a dispose that hangs is caught
        // by the time limit as well.
        var file = new SettingsFile(Files.Path, retryInterval: TimeSpan.FromMilliseconds(10));
        bool firstSaved = false;
        // A save that hangs on the thing in its way fails the test instead of hanging it.
#pragma warning disable RS0030
        var saving = new Thread(() =>
        {
            file.Save(Gold(8));
            // The first save has to arrive while the file is still open, so the outcome does not
            // rest on the dispose alone.
            firstSaved = SpinWait.SpinUntil(() => Read().GetValueOrDefault("gold") is 8L, 5000);
            file.Save(Gold(9));
            file.Dispose();
        })
        { IsBackground = true };
#pragma warning restore RS0030
        saving.Start();
        Assert.True(saving.Join(TimeSpan.FromSeconds(10)), "The save was still being written.");
        Assert.True(firstSaved);

        Assert.Empty(Game.Faults);
        Assert.Equal(9L, Read()["gold"]);
        Assert.Equal("untouched", File.ReadAllText(Files["elsewhere"]));
        if (stray == "folder")
            Assert.Equal("kept", File.ReadAllText($"{temporary}/inside"));
        // Two saves meet the folder, but only one warning is given. The other stray things are
        // dealt with without one.
        int warnings = Game.Log.Count(entry => entry.Message.Contains("is a folder", StringComparison.Ordinal));
        Assert.Equal(stray == "folder" ? 1 : 0, warnings);
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_set_aside_unread()
    {
        Write(gold: 7);
        // Valid JSON with a gold of 5, so only its size of some 17.8 million characters can be the
        // reason for setting it aside. If it were read, the result would be 5 and not 7.
        string huge = $$"""{ "gold": 5, "cargo": "{{new string('x', 17 << 20)}}" }""";
        Files.With(Save, huge);

        Assert.Equal(7L, Read()["gold"]);
        Assert.Equal(huge.Length, new FileInfo(Files[$"{Save}.damaged-1"]).Length);
    }

    [Fact]
    public void Each_frame_s_changes_reach_the_disk_together_over_what_is_stored()
    {
        // Two separate sets of changes follow: one replaces "rum", the other replaces "gold" and
        // adds "flag". "ship" is in neither and must still be there afterwards.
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
        // Each key holds its own number, so setting "key 7" to 8 is a change, but setting "key 9"
        // to 9 is not.
        var save = new Recorder(Enumerable.Range(0, 100_000).ToDictionary(n => $"key {n}", n => (object)(long)n));
        using var game = new Session(Game.Options with { Save = save });

        Settings.SetInt("key 7", 8);
        Settings.SetInt("key 9", 9);
        game.Step(2);

        // Single also proves that the second frame, in which nothing changed, handed over nothing.
        Assert.Equal(["key 7"], save.Handed.Single().Keys);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        var stored = SettingsFormat.Read(
            """{ "text": "x", "huge": 99999999999, "part": 1.5, "whole": 2, "list": [1], "deep": -99999999999 }"""u8.ToArray())!;
        // Goes straight into the session's storage, past the typed setters, and the relaunch makes
        // Settings read it.
        Game.Options.Save.Save(stored);
        Game.Relaunch();

        string[] keys = ["text", "huge", "part", "whole", "list", "deep"];
        // GetInt takes only a whole number that fits an int. Text, a fraction, a list and numbers
        // that are too large either way give the default of 5.
        Assert.Equal([5, 5, 5, 2, 5, 5], keys.Select(key => Settings.GetInt(key, 5)));
        // GetCount pulls a whole number into its range instead: 99999999999 becomes int.MaxValue,
        // or 10 when that is the most allowed, and -99999999999 becomes 0. Only values that are
        // not whole numbers fall back on 5.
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
        // A lock file or folder that merely exists must not count as a running game. Only a claim
        // that is still held does.
        if (lockLeft == "file")
            Files.With("running.lock", "");
        if (lockLeft == "folder")
            Directory.CreateDirectory(Files["running.lock"]);

        // The second claim is refused while the first is held. Once the block ends, the folder can
        // be claimed again.
        using (Assert.IsType<DataFolder>(DataFolder.Claim(Files.Path)))
            Assert.Null(DataFolder.Claim(Files.Path));
        using var again = DataFolder.Claim(Files.Path);
        Assert.NotNull(again);
    }

    // A folder that belongs to another user, or lies on a disk mounted read-only, is the same to the game: the kernel's own
    // folder of processes is one that nobody can write in, whoever runs the test.
    [Fact]
    public void A_data_folder_that_nothing_can_be_written_in_is_refused()
    {
        var fault = Assert.ThrowsAny<IOException>(() => DataFolder.Claim("/proc"));
        Assert.StartsWith("nothing can be written in it", fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_taken_away_during_play_has_one_writer_and_the_played_save(bool anotherCopyCameFirst)
    {
        var first = DataFolder.Claim(Files.Path)!;
        first.Settings.Load();
        first.Settings.Save(Gold(7));
        // The copy's presence shows that the first save has reached the disk, so deleting the
        // folder takes a finished save away.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Files[$"{Save}.bak"]), 10000));

        Directory.Delete(Files.Path, recursive: true);
        // Claiming makes the folder anew, so the second game becomes its owner while the first
        // still believes that it is.
        using var second = anotherCopyCameFirst ? DataFolder.Claim(Files.Path) : null;
        if (second is not null)
        {
            Game.ExpectError("Another copy of the game has the data folder");
            second.Settings.Load();
            second.Settings.Save(Gold(1));
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Files[Save]) && Read().ContainsKey("gold"), 10000));
        }

        // Without a second game, the first makes the folder again and writes its 9. With one, it
        // must log the error and leave the other's 1 alone.
        first.Settings.Save(Gold(9));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Files[Save]) && Read().ContainsKey("gold"), 10000));
        // Whichever game won, the folder is held, so a third claim gets nothing.
        Assert.Null(DataFolder.Claim(Files.Path));
        first.Dispose();
        Assert.Equal(second is null ? 9L : 1L, Read()["gold"]);
    }

    // Whatever stands at the data folder's path during play, or nothing for a while, is given the whole save once it can
    // be written in. Only a folder that another copy of the game holds is lost, as the test before this one shows.
    [Theory]
    [InlineData("gone")]
    [InlineData("empty")]
    [InlineData("a dangling link")]
    [InlineData("a dangling link for its parent")]
    [InlineData("copied and linked back")]
    public void A_data_folder_that_changes_during_play_gets_the_whole_save_back(string change)
    {
        Game.ExpectError("could not be saved");
        string data = Files["Brask/data"];
        Directory.CreateDirectory(data);
        // The claim is handed to the settings file, which needs it to tell a folder that was
        // merely replaced from one that another game holds.
        using var claim = FolderClaim.Take(data);
        using var file = new SettingsFile(data, TimeSpan.FromMilliseconds(10), claim);
        file.Load();
        // "rum" is never saved again below. If it is found at the end, the whole save was written
        // and not just the latest change.
        file.Save(new Dictionary<string, object> { ["gold"] = 7L, ["rum"] = 2L });
        Assert.True(SpinWait.SpinUntil(() => File.Exists($"{data}/{Save}.bak"), 10000));

        if (change == "copied and linked back")
        {
            Directory.CreateDirectory(Files["copy"]);
            foreach (string saved in Directory.GetFiles(data))
                File.Copy(saved, Path.Combine(Files["copy"], Path.GetFileName(saved)));
        }

        string? dangling = change switch
        {
            "a dangling link" => data,
            "a dangling link for its parent" => Files["Brask"],
            _ => null,
        };
        // For the parent's case the whole Brask folder goes, with the data folder in it, so that
        // the link can take its place.
        Directory.Delete(dangling ?? data, recursive: true);
        if (change == "empty")
            Directory.CreateDirectory(data);
        if (change == "copied and linked back")
            Directory.CreateSymbolicLink(data, Files["copy"]);
        if (dangling is not null)
            File.CreateSymbolicLink(dangling, Files["nowhere"]);

        file.Save(Gold(8));
        if (dangling is not null)
        {
            // Nothing can be written through a link that leads nowhere, so saving must first be
            // seen to stop. Only then is the link taken away and recovery expected.
            Assert.True(SpinWait.SpinUntil(() => !file.CanSave, 10000));
            File.Delete(dangling);
        }

        Assert.True(
            SpinWait.SpinUntil(() => Read(data) is { Count: 2 } whole && whole["gold"] is 8L, 10000),
            string.Join(", ", Read(data)));
        // The folder that now stands at the path must be held by this game too, not just the one
        // it began with.
        Assert.Null(FolderClaim.Take(data));
        Assert.True(file.CanSave);
    }

    [Fact]
    public void A_log_line_makes_no_folder()
    {
        using var folder = DataFolder.Claim(Files["data"])!;
        // Both logs are then told to append with their folder gone. They must not bring it back,
        // unlike a save, which does.
        Directory.Delete(Files["data"], recursive: true);
        folder.GameLog.Append("Ahoy");
        folder.Analytics.Append("{}");
        Assert.False(Path.Exists(Files["data"]));
    }

    [Fact]
    public void A_log_never_outgrows_its_cap()
    {
        var log = new CappedFile(Files["game.log"], capacity: 100);
        for (int line = 0; line < 500; line++)
            log.Append($"line {line}");
        // The 500 lines come to well over 4000 bytes, of which at most 220 may remain, counted
        // over every file in the folder.
        Assert.InRange(Directory.GetFiles(Files.Path).Sum(file => new FileInfo(file).Length), 100, 220);
        // What is dropped must be the oldest, so the newest line still ends the main file.
        Assert.Equal("line 499", File.ReadAllLines(Files["game.log"])[^1]);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("/dev/null")]
    public void Log_lines_that_cannot_be_written_wait_for_the_next_that_can(string inTheWay)
    {
        var log = new CappedFile(Files["game.log"]);
        if (inTheWay == "folder")
            Directory.CreateDirectory(Files["game.log"]);
        if (inTheWay == "pipe")
            Process.Start("mkfifo", Files["game.log"]).WaitForExit();
        if (inTheWay.StartsWith('/'))
            File.CreateSymbolicLink(Files["game.log"], inTheWay);

        // A log that hangs on what stands in its place fails the test instead of hanging it.
#pragma warning disable RS0030
        var writing = new Thread(() => log.Append("The game could not be saved")) { IsBackground = true };
#pragma warning restore RS0030
        writing.Start();
        Assert.True(writing.Join(TimeSpan.FromSeconds(10)), "The log was still being written.");
        // File.Delete removes a pipe, or a link without touching what it points to, but a folder
        // needs Directory.Delete.
        if (inTheWay == "folder")
            Directory.Delete(Files["game.log"]);
        else
            File.Delete(Files["game.log"]);
        log.Append("The game is saved again");

        // The first line was kept in memory and comes out ahead of the second, so the order of
        // events holds.
        Assert.Equal(["The game could not be saved", "The game is saved again"], File.ReadAllLines(Files["game.log"]));
    }

    static Dictionary<string, object> Gold(long amount) => new() { ["gold"] = amount };

    /// <summary>
    /// Disposing finishes the write, so the save is on the disk when this returns.
    /// </summary>
    void Write(long gold)
    {
        using var file = new SettingsFile(Files.Path);
        file.Save(Gold(gold));
    }

    IReadOnlyDictionary<string, object> Read() => Read(Files.Path);

    /// <summary>
    /// Loads through a new SettingsFile, so nothing remembered by another one can hide what is
    /// stored. This is a real load: it also sets a damaged save aside, which the damage tests rely
    /// on.
    /// </summary>
    static IReadOnlyDictionary<string, object> Read(string folder)
    {
        using var file = new SettingsFile(folder);
        return file.Load();
    }

    bool WasLogged(string message) => Game.Log.ToArray().Any(entry => entry.Message == message);

    /// <summary>
    /// Stands in for the disk and keeps each set of changes as it was handed over. It does not
    /// apply them to what Load returns.
    /// </summary>
    sealed class Recorder(Dictionary<string, object> stored) : ISettingsStorage
    {
        public List<IReadOnlyDictionary<string, object>> Handed { get; } = [];

        public IReadOnlyDictionary<string, object> Load() => stored;

        public void Save(IReadOnlyDictionary<string, object> changes) => Handed.Add(changes);
    }
}
