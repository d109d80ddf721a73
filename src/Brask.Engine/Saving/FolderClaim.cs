using Microsoft.Win32.SafeHandles;

namespace Brask.Engine.Saving;

/// <summary>
/// A running game's hold on its data folder, which ends with the process however that ends. Whatever comes to stand at the
/// path during play, or nothing for a while, is made and held anew when it can be; only a folder that another copy of the
/// game holds is theirs, and the game writes nothing more into it.
/// </summary>
sealed class FolderClaim : IDisposable
{
    const string LockName = "running.lock";

    readonly string path;
    readonly Lock holding = new();
    IDisposable handle;
    volatile bool lost;
    volatile bool released;

    FolderClaim(string path, IDisposable handle) => (this.path, this.handle) = (path, handle);

    /// <summary>How many times the game has come to hold another folder at the path.</summary>
    public int Remakes { get; private set; }

    /// <summary>False once another copy of the game has the folder, or the claim ended. It asks nothing of the disk.</summary>
    public bool MayWrite => !lost && !released;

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

    /// <summary>
    /// Whether the game holds the folder at its path, which it makes or takes first when another one or none is there.
    /// False from the moment that another copy of the game holds it.
    /// </summary>
    /// <exception cref="IOException">No folder can be made or held there now; it may come back.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public bool Hold()
    {
        lock (holding)
        {
            if (!MayWrite)
                return false;
            if (OperatingSystem.IsWindows() || Posix.FolderAt(path) == Posix.FolderOf((SafeFileHandle)handle))
                return true;

            if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
                Directory.CreateDirectory(parent);
            Posix.MakeFolder(path);
            if (Posix.LockFolder(path) is not { } locked)
            {
                lost = true;
                return false;
            }

            if (Posix.FolderAt(path) != Posix.FolderOf(locked))
            {
                locked.Dispose();
                throw new IOException($"{path} is no folder, or changed while it was taken.");
            }

            handle.Dispose();
            handle = locked;
            Remakes++;
            return true;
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
}
