using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brask.Engine.Saving;

/// <summary>The calls of Linux and macOS that a data folder needs and .NET does not offer. Not for Windows.</summary>
static class Posix
{
    const int ReadOnly = 0;
    const int WriteOnly = 1;
    const int Shared = 1;
    const int Exclusive = 2;
    const int WithoutWaiting = 4;
    const int NotFound = 2;
    const int AlreadyThere = 17;
    const int KindMask = 0xF000;
    const int RegularKind = 0x8000;
    const int FolderKind = 0x4000;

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

    /// <summary>Makes a folder whose parent is there, unless something stands at the path already.</summary>
    public static void MakeFolder(string folder)
    {
        if (mkdir(folder, 0b111_111_111) == 0)
            return;
        int error = Marshal.GetLastPInvokeError();
        if (error != AlreadyThere)
            throw Failure(folder, error);
    }

    /// <summary>Why nothing can be written in a folder, or null when a file can be made in it.</summary>
    public static string? WhyUnwritable(string folder)
    {
        const int Create = 0x40, OnlyNew = 0x80, MacCreate = 0x200, MacOnlyNew = 0x800;
        string probe = Path.Combine(folder, $"{Path.GetRandomFileName()}.probe");
        int flags = WriteOnly | ClosedOnStart | (OperatingSystem.IsMacOS() ? MacCreate | MacOnlyNew : Create | OnlyNew);
        int descriptor = open(probe, flags, 0b110_000_000);
        if (descriptor < 0)
            return Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
        new SafeFileHandle(descriptor, ownsHandle: true).Dispose();
        unlink(probe);
        return null;
    }

    /// <summary>Makes the folder's list of names durable, so that a file just renamed into it stays renamed.</summary>
    public static void FlushFolder(string folder)
    {
        using var handle = Open(folder, ReadOnly);
        if (fsync(handle) != 0)
            throw Failure(folder, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Opens what is at a path, to read it or to write at its end, without waiting: a pipe would otherwise hold the caller
    /// until someone came to its other end. A plain file that another program holds for itself, as .NET's own streams do
    /// without sharing, counts as one that cannot be opened now.
    /// </summary>
    /// <returns>Null when there is nothing at the path.</returns>
    public static SafeFileHandle? OpenFile(string path, bool write)
    {
        int descriptor = open(path, (write ? WriteOnly : ReadOnly) | NonBlocking | ClosedOnStart);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NotFound ? null : throw Failure(path, error);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (IsPlainFile(handle) && flock(handle, Shared | WithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
        {
            handle.Dispose();
            throw new IOException($"{path} is held by another program.");
        }

        return handle;
    }

    /// <summary>False for a folder, a pipe or a device, such as /dev/zero, which never ends.</summary>
    public static bool IsPlainFile(SafeFileHandle handle) => FactsOf(handle, "").Kind == RegularKind;

    /// <summary>Which folder the path names now, or null when there is none.</summary>
    /// <exception cref="IOException">It cannot be told, as when the folder may not be looked into.</exception>
    public static FolderIdentity? FolderAt(string path)
    {
        int descriptor = open(path, ReadOnly | NonBlocking | ClosedOnStart);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NotFound ? null : throw Failure(path, error);
        }

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var facts = FactsOf(handle, path);
        return facts.Kind == FolderKind ? facts.Identity : null;
    }

    /// <summary>The folder that an open handle belongs to, wherever it has gone since.</summary>
    public static FolderIdentity FolderOf(SafeFileHandle handle) => FactsOf(handle, "").Identity;

    static (int Kind, FolderIdentity Identity) FactsOf(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsMacOS())
        {
            // The layout of macOS's stat with 64-bit serial numbers.
            var mac = new byte[144];
            bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;
            if ((intel ? fstatOfIntel(handle, mac) : fstat(handle, mac)) != 0)
                throw Failure(path, Marshal.GetLastPInvokeError());
            return (BitConverter.ToUInt16(mac, 4) & KindMask, new(BitConverter.ToUInt32(mac, 0), BitConverter.ToUInt64(mac, 8)));
        }

        // Linux's extended stat, which is laid out alike on every processor.
        const int EmptyPath = 0x1000, Basics = 0x7FF;
        var facts = new byte[256];
        if (statx(handle, "", EmptyPath, Basics, facts) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
        ulong device = ((ulong)BitConverter.ToUInt32(facts, 136) << 32) | BitConverter.ToUInt32(facts, 140);
        return (BitConverter.ToUInt16(facts, 28) & KindMask, new(device, BitConverter.ToUInt64(facts, 32)));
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
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int unlink([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", SetLastError = true)]
    static extern int mkdir([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(SafeFileHandle handle, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(SafeFileHandle handle);

    [DllImport("libc", SetLastError = true)]
    static extern int fstat(SafeFileHandle handle, byte[] facts);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    static extern int fstatOfIntel(SafeFileHandle handle, byte[] facts);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        SafeFileHandle handle, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] facts);
#pragma warning restore SYSLIB1054
}

/// <summary>Tells one folder from another, even when one took the other's place under the same name.</summary>
readonly record struct FolderIdentity(ulong Device, ulong Inode);
