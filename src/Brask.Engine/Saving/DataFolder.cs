namespace Brask.Engine.Saving;

/// <summary>The folder that holds a player's save and logs, claimed by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly FolderClaim claim;

    DataFolder(string path, FolderClaim claim)
    {
        this.claim = claim;
        Settings = new(path, retryInterval: null, claim);
        GameLog = new(Path.Combine(path, "game.log"), mayWrite: () => claim.MayWrite);
        Analytics = new(Path.Combine(path, "analytics.jsonl"), mayWrite: () => claim.MayWrite);
    }

    public SettingsFile Settings { get; }

    public CappedFile GameLog { get; }

    public CappedFile Analytics { get; }

    /// <summary>
    /// Null when another running game has the folder. The claim ends with the process that holds it, however that ends.
    /// </summary>
    /// <exception cref="IOException">
    /// The folder cannot be made, locked or written in, so that it is not safe to play on it, or nothing played would be kept.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static DataFolder? Claim(string path)
    {
        Directory.CreateDirectory(path);
        if (FolderClaim.Take(path) is not { } claim)
            return null;
        try
        {
            ProveWritable(path);
            return new(path, claim);
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Settings.Dispose();
        claim.Dispose();
    }

    /// <summary>
    /// A folder that can be locked but not written in, as one that belongs to another user or lies on a disk mounted
    /// read-only, would let the whole game be played and keep none of it.
    /// </summary>
    static void ProveWritable(string path)
    {
        string? why;
        if (OperatingSystem.IsWindows())
        {
            try
            {
                string probe = Path.Combine(path, $"{Path.GetRandomFileName()}.probe");
                const FileOptions Gone = FileOptions.DeleteOnClose;
                new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, Gone).Dispose();
                why = null;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                why = fault.Message;
            }
        }
        else
        {
            why = Posix.WhyUnwritable(path);
        }

        if (why is not null)
            throw new IOException($"nothing can be written in it ({why})");
    }
}
