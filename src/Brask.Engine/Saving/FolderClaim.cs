using Microsoft.Win32.SafeHandles;

namespace Brask.Engine.Saving;

/// <summary>
/// A running game's hold on its data folder, which ends with the process however that ends. A folder that is taken away
/// during play is made again and held anew; one that someone else put in its place is theirs, and the game writes nothing
/// more into it.
/// </summary>
sealed class FolderClaim : IDisposable
{
    const string LockName = "running.lock";

    readonly string path;
    readonly Lock holding = new();
    IDisposable handle;
    bool lost;
    bool released;

    FolderClaim(string path, IDisposable handle) => (this.path, this.handle) = (path, handle);

    /// <summary>How many times the folder was taken away and made again.</summary>
    public int Remakes { get; private set; }

    /// <summary>Null when another running game has the folder.</summary>
    public static FolderClaim? Take(string path)
    {
        path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (!OperatingSystem.IsWindows())
            return Posix.LockFolder(path) is { } locked ? new(path, locked) : null;

        // Windows keeps other processes out of a file that is open without sharing, and a folder with an open file in it
        // from being taken away.
        try
        {
            string file = Path.Combine(path, LockName);
            return new(path, new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(Path.Combine(path, LockName)))
        {
            return null;
        }
    }

    /// <summary>Whether the game may still write in its folder, which it makes again if it was taken away.</summary>
    public bool Hold()
    {
        lock (holding)
        {
            if (lost || released)
                return false;
            if (OperatingSystem.IsWindows())
                return true;

            FolderIdentity? found;
            try
            {
                found = Posix.FolderAt(path);
            }
            catch (IOException)
            {
                // A folder that may not be looked into for a while is left to fail the writes, and to have them tried again.
                return true;
            }

            if (found is { } there)
                return there == Posix.FolderOf((SafeFileHandle)handle) || Lose();
            try
            {
                return MakeAgain();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // Not even its parent can be made now; it may come back.
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (holding)
        {
            released = true;
            handle.Dispose();
        }
    }

    bool MakeAgain()
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
            Directory.CreateDirectory(parent);

        // Another copy of the game that made the folder first, or took it the moment it was made, has it now.
        if (!Posix.MakeFolder(path) || Posix.LockFolder(path) is not { } locked)
            return Lose();
        if (Posix.FolderAt(path) != Posix.FolderOf(locked))
        {
            locked.Dispose();
            return Lose();
        }

        handle.Dispose();
        handle = locked;
        Remakes++;
        return true;
    }

    bool Lose()
    {
        lost = true;
        return false;
    }
}
