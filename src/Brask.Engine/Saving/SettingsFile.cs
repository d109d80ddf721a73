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
    volatile bool closing;
    volatile bool readOnly;
    bool failing;
    bool copyFailing;
    bool steppedRound;
    int remakes;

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

    string LastGoodPath => $"{path}.bak";

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = ReadAll();
        lock (handing)
            written = new(values);
        return values;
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

    Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return ReadOrSetAside(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            readOnly = true;
            Log.Error($"The save could not be read, and nothing will be saved over it until the next launch: {fault.Message}");
            return null;
        }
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
            bool remade = IsFolderRemade();
            due = !readOnly && (due || changes.Count > 0 || remade) && !TryWrite(values);
        }
    }

    /// <summary>
    /// Whether the folder was taken away and made again, so that it wants the whole save. A folder that someone else put in
    /// its place is theirs, as another copy of the game may have claimed it in the meantime, and nothing more is saved.
    /// </summary>
    bool IsFolderRemade()
    {
        if (claim is null || readOnly)
            return false;
        if (!claim.Hold())
        {
            readOnly = true;
            Log.Error($"The data folder {folder} is no longer the one that the game began with, and nothing more will be saved.");
            return false;
        }

        if (claim.Remakes == remakes)
            return false;
        remakes = claim.Remakes;
        Log.Warning($"The data folder {folder} was taken away, and was made again to hold the save.");
        return true;
    }

    Dictionary<string, object> ReadAll() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

    bool TryWrite(Dictionary<string, object> values)
    {
        byte[] bytes = SettingsFormat.Write(values);
        try
        {
            Replace(path, bytes);
            if (failing)
                Log.Info("The game is saved again.");
            failing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Log.Error($"The game could not be saved, and will keep trying: {fault.Message}");
            failing = true;
            return false;
        }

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
        return true;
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
