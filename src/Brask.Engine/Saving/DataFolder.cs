using Brask.Engine.Diagnostics;

namespace Brask.Engine.Saving;

/// <summary>The folder that holds a player's save and logs, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream? claim;

    DataFolder(string path, FileStream? claim)
    {
        this.claim = claim;
        Settings = new(path);
        GameLog = new(Path.Combine(path, "game.log"));
        Analytics = new(Path.Combine(path, "analytics.jsonl"));
    }

    public SettingsFile Settings { get; }

    public CappedFile GameLog { get; }

    public CappedFile Analytics { get; }

    /// <summary>Null when another running game has the folder.</summary>
    public static DataFolder? Claim(string path)
    {
        string lockFile = Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new(path, new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is no reason not to play; the first save will report it.
            return fault is IOException && File.Exists(lockFile) ? null : new(path, null);
        }
    }

    public void Dispose()
    {
        Settings.Dispose();
        claim?.Dispose();
    }
}
