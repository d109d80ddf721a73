using Brask.Engine.Diagnostics;

namespace Brask.Engine.Saving;

/// <summary>The folder that holds a player's save and logs, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    readonly IDisposable claim;

    DataFolder(string path, IDisposable claim)
    {
        this.claim = claim;
        Settings = new(path);
        GameLog = new(Path.Combine(path, "game.log"));
        Analytics = new(Path.Combine(path, "analytics.jsonl"));
    }

    public SettingsFile Settings { get; }

    public CappedFile GameLog { get; }

    public CappedFile Analytics { get; }

    /// <summary>
    /// Null when another running game has the folder. The claim ends with the process that holds it, however that ends.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made or locked, so that it is not safe to play on it.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static DataFolder? Claim(string path)
    {
        Directory.CreateDirectory(path);
        if (!OperatingSystem.IsWindows())
            return Posix.LockFolder(path) is { } locked ? new(path, locked) : null;

        // Windows keeps other processes out of a file that is open without sharing.
        try
        {
            var claim = new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return new(path, claim);
        }
        catch (IOException) when (File.Exists(Path.Combine(path, LockName)))
        {
            return null;
        }
    }

    public void Dispose()
    {
        Settings.Dispose();
        claim.Dispose();
    }
}
