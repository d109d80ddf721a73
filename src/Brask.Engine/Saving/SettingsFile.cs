using Brask.Engine.Diagnostics;

namespace Brask.Engine.Saving;

/// <summary>
/// The settings on disk. A background thread writes a temporary file, flushes it and replaces the real one in one step,
/// so that whenever the game is killed the file holds the state of some whole frame.
/// </summary>
public sealed class SettingsFile : ISettingsStorage, IDisposable
{
    public const string FileName = "settings.json";

    readonly string path;
    readonly TimeSpan retryInterval;
    readonly Thread writer;
    readonly AutoResetEvent wake = new(false);
    IReadOnlyDictionary<string, object>? unsaved;
    volatile bool closing;
    volatile bool readOnly;
    bool failing;

    public SettingsFile(string folder, TimeSpan? retryInterval = null)
    {
        (path, this.retryInterval) = (Path.Combine(folder, FileName), retryInterval ?? TimeSpan.FromSeconds(3));
        writer = new(WriteUntilClosed) { IsBackground = true, Name = "Saving" };
        writer.Start();
    }

    string LastGoodPath => $"{path}.bak";

    public IReadOnlyDictionary<string, object> Load() => TryRead(path) ?? TryRead(LastGoodPath) ?? [];

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (readOnly)
            return;
        Volatile.Write(ref unsaved, values);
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
        if (SettingsFormat.Read(File.ReadAllBytes(file)) is { } values)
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
        for (bool last = false; !last;)
        {
            wake.WaitOne(failing ? retryInterval : Timeout.InfiniteTimeSpan);
            last = closing;
            if (Interlocked.Exchange(ref unsaved, null) is { } values && !TryWrite(values))
                Interlocked.CompareExchange(ref unsaved, values, null);
        }
    }

    bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            byte[] bytes = SettingsFormat.Write(values);
            Replace(path, bytes);
            Replace(LastGoodPath, bytes);
            failing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                Log.Error($"The game could not be saved, and will keep trying: {fault.Message}");
            failing = true;
        }

        return !failing;
    }

    void Replace(string file, byte[] bytes)
    {
        string temporary = $"{path}.tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, file, overwrite: true);
    }
}
