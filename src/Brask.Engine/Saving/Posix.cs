using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brask.Engine.Saving;

/// <summary>The calls of Linux and macOS that a data folder needs and .NET does not offer. Not for Windows.</summary>
static class Posix
{
    const int ReadOnly = 0;
    const int Exclusive = 2;
    const int WithoutWaiting = 4;

    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>Keeps a program that the game starts, such as a browser, from inheriting the folder's lock.</summary>
    static int ClosedOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// Locks a folder for as long as the handle stays open, whatever the folder holds and whether it can be written.
    /// </summary>
    /// <returns>Null when another process holds the lock.</returns>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (flock(handle, Exclusive | WithoutWaiting) == 0)
            return handle;

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? null : throw Failure(folder, error);
    }

    /// <summary>Makes the folder's list of names durable, so that a file just renamed into it stays renamed.</summary>
    public static void FlushFolder(string folder)
    {
        using var handle = Open(folder, ReadOnly);
        if (fsync(handle) != 0)
            throw Failure(folder, Marshal.GetLastPInvokeError());
    }

    /// <summary>Whether the path is a file whose end can be found, which a pipe, a socket or a terminal is not.</summary>
    /// <remarks>Opening without waiting keeps a pipe from holding the caller until someone writes into it.</remarks>
    public static bool IsSeekableFile(string path)
    {
        if (Directory.Exists(path))
            return false;
        using var handle = Open(path, ReadOnly | NonBlocking);
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        return stream.CanSeek;
    }

    static SafeFileHandle Open(string path, int flags)
    {
        int descriptor = open(path, flags | ClosedOnStart);
        return descriptor >= 0 ? new(descriptor, ownsHandle: true) : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    static IOException Failure(string path, int error) => new($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

#pragma warning disable SYSLIB1054 // The marshalling generator needs unsafe code, which the engine does without.
    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(SafeFileHandle handle, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(SafeFileHandle handle);
#pragma warning restore SYSLIB1054
}
