using Brask.Engine.Diagnostics;

namespace Brask.Engine.Saving;

/// <summary>
/// The settings on disk. A background thread keeps its own copy of them, brings in each frame's changes whole, writes a
/// temporary file, flushes it and replaces the real one in one step, so that whenever the game is killed the file holds
/// the state of some whole frame. The frame only hands over what it changed, however large the save is.
/// </summary>
public sealed class SettingsFile : ISettingsStorage, IDisposable
{
    public const string FileName = "settings.json";

    /// <summary>Far more than any save holds: a larger file is no save of the game's.</summary>
    const int MostBytes = 16 << 20;

    readonly string folder;
    readonly string path;
    readonly TimeSpan retryInterval;
    readonly FolderClaim? claim;
    readonly Thread writer;
    readonly AutoResetEvent wake = new(false);
    readonly Lock handing = new();
    Dictionary<string, object> unsaved = [];
    Dictionary<string, object>? written;

    /// <summary>What the game began on in place of a save that could not be read, until that save is read.</summary>
    volatile Dictionary<string, object>? standIn;
    volatile bool closing;
    volatile bool readOnly;
    volatile bool failing;
    bool copyFailing;
    bool steppedRound;

    public SettingsFile(string folder, TimeSpan? retryInterval = null)
        : this(folder, retryInterval, claim: null)
    {
    }

    /// <param name="claim">
    /// The game's hold on the folder, which is checked every retry interval, so that a folder taken away gets its save back.
    /// </param>
    internal SettingsFile(string folder, TimeSpan? retryInterval, FolderClaim? claim)
    {
        (this.folder, path, this.claim) = (folder, Path.Combine(folder, FileName), claim);
        this.retryInterval = retryInterval ?? TimeSpan.FromSeconds(3);
        // The disk is written away from the frame, which only hands over its changes under the lock.
#pragma warning disable RS0030
        writer = new(WriteUntilClosed) { IsBackground = true, Name = "Saving" };
#pragma warning restore RS0030
        writer.Start();
    }

    /// <summary>
    /// False while what the game hands over is not kept: the disk refuses it, the folder is not there, the save could not be
    /// read yet, or another copy of the game has the folder.
    /// </summary>
    public bool CanSave => !readOnly && !failing;

    string LastGoodPath => $"{path}.bak";

    public IReadOnlyDictionary<string, object> Load()
    {
        lock (handing)
        {
            written = ReadAll();
            return new Dictionary<string, object>(written);
        }
    }

    public void Save(IReadOnlyDictionary<string, object> changes)
    {
        if (readOnly)
            return;
        lock (handing)
        {
            foreach (var (key, value) in changes)
                unsaved[key] = value;
        }

        wake.Set();
    }

    /// <summary>Writes what is still unsaved, then stops.</summary>
    public void Dispose()
    {
        if (closing)
            return;
        closing = true;
        wake.Set();
        writer.Join();
        wake.Dispose();
    }

    static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!Path.Exists(file))
            return null;

        // Anything but a plain file would hold up the launch or never end, as a pipe or a device does.
        if (PlainFile.Read(file, MostBytes) is { } bytes && SettingsFormat.Read(bytes) is { } values)
            return values;

        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(file))
            Directory.Move(file, aside);
        else
            File.Move(file, aside);
        Log.Warning($"{file} is damaged, and was set aside as {aside}.");
        return null;
    }

    void WriteUntilClosed()
    {
        for (bool last = false, due = false; !last;)
        {
            wake.WaitOne(due || claim is not null ? retryInterval : Timeout.InfiniteTimeSpan);
            last = closing;
            Dictionary<string, object> changes, values;
            lock (handing)
            {
                changes = unsaved;
                unsaved = [];
                values = written ??= ReadAll();
            }

            foreach (var (key, value) in changes)
                values[key] = value;
            due = !readOnly && !TrySave(values, due || changes.Count > 0);
        }
    }

    /// <summary>
    /// The save, or its last good copy where the save is damaged or gone, or nothing. What can be read stands in for a file
    /// that can't be read now, which is tried again as the game plays and is not saved over until it is read.
    /// </summary>
    Dictionary<string, object> ReadAll()
    {
        var values = ReadFirst(out var unreadable);
        if (unreadable is not null)
        {
            (standIn, failing) = (new(values), true);
            Log.Error($"The save could not be read, and nothing will be saved over it until it can be: {unreadable.Message}");
            wake.Set();
        }

        return values;
    }

    /// <param name="unreadable">What kept a file that may hold the save from being read, if anything did.</param>
    Dictionary<string, object> ReadFirst(out Exception? unreadable)
    {
        unreadable = null;
        foreach (string file in (string[])[path, LastGoodPath])
        {
            try
            {
                if (ReadOrSetAside(file) is { } values)
                    return values;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                unreadable ??= fault;
            }
        }

        return [];
    }

    /// <summary>
    /// Writes the whole save where it is due or where another folder has come to be held at the path. False when it is
    /// still due, to be tried again.
    /// </summary>
    bool TrySave(Dictionary<string, object> values, bool due)
    {
        try
        {
            int held = claim?.Remakes ?? 0;
            if (claim?.Hold() == false)
            {
                readOnly = true;
                Log.Error($"Another copy of the game has the data folder {folder} now, and nothing more will be saved.");
                return true;
            }

            if (claim is not null && claim.Remakes != held)
            {
                Log.Warning($"The data folder {folder} was taken away or put in another's place, and is given the whole save.");
                due = true;
            }

            if (standIn is { } begunOn)
            {
                if (!IsReadAtLast(begunOn))
                    return true;
                due = true;
            }

            if (due)
                Write(values);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Log.Error($"The game could not be saved, and will keep trying: {fault.Message}");
            failing = true;
            return false;
        }
    }

    /// <summary>
    /// Whether the save that could not be read at launch holds nothing or what the game began on, as it does when its last
    /// good copy stood in for it. Any other is kept for the next launch, and nothing more is saved.
    /// </summary>
    /// <exception cref="IOException">It still can't be read.</exception>
    bool IsReadAtLast(Dictionary<string, object> begunOn)
    {
        var read = ReadFirst(out var unreadable);
        if (unreadable is not null)
            throw unreadable;
        standIn = null;
        if (read.Count == 0 || (read.Count == begunOn.Count && read.All(begunOn.Contains)))
            return true;

        readOnly = true;
        Log.Error("The save could be read at last, and holds other than what the game began on: it is kept for the next launch, "
            + "and nothing more will be saved.");
        return false;
    }

    void Write(Dictionary<string, object> values)
    {
        byte[] bytes = SettingsFormat.Write(values);
        Replace(path, bytes);
        if (failing)
            Log.Info("The game is saved again.");
        failing = false;

        // The save is whole without its copy, so a copy that cannot be kept is only worth a word.
        try
        {
            Replace(LastGoodPath, bytes);
            copyFailing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!copyFailing)
                Log.Warning($"The last good copy of the save could not be kept: {fault.Message}");
            copyFailing = true;
        }

        FlushFolder();
    }

    void Replace(string file, byte[] bytes)
    {
        // A stray file, link or pipe of the name goes, and the file is made new, so that nothing is written through it.
        string temporary = Temporary();
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }

    /// <summary>Where the next save is written first: a folder in the way of it is left alone, and stepped round.</summary>
    string Temporary()
    {
        string temporary = Enumerable.Range(1, int.MaxValue)
            .Select(number => number == 1 ? $"{path}.tmp" : $"{path}.tmp-{number}")
            .First(name => !Directory.Exists(name));
        if (temporary != $"{path}.tmp" && !steppedRound)
            Log.Warning($"{path}.tmp is a folder, and the save is written beside it.");
        steppedRound |= temporary != $"{path}.tmp";
        return temporary;
    }

    /// <summary>Makes the renames durable. Windows has no way to do it, and some file systems refuse.</summary>
    void FlushFolder()
    {
        try
        {
            if (!OperatingSystem.IsWindows())
                Posix.FlushFolder(folder);
        }
        catch (IOException)
        {
            // The file is written and renamed; only a power cut could still undo that.
        }
    }
}
