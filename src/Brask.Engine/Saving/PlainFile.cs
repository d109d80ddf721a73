namespace Brask.Engine.Saving;

/// <summary>
/// Opens only files that are what they seem. A pipe, a device or a folder under a file's name is never read as one, nor
/// waited for.
/// </summary>
static class PlainFile
{
    /// <summary>
    /// The whole file, or null when what is there is no plain file, as a link to nothing, or holds more than the most.
    /// </summary>
    public static byte[]? Read(string path, int most)
    {
        using var stream = OpenToRead(path);
        if (stream is null)
            return null;
        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > most)
                return null;
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    /// <summary>A stream at the end of the file, which is made when it is not there.</summary>
    /// <exception cref="IOException">Something that is no plain file stands there.</exception>
    public static FileStream Append(string path)
    {
        if (OperatingSystem.IsWindows())
            return new(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        if (Posix.OpenFile(path, write: true) is not { } handle)
            return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        if (!Posix.IsPlainFile(handle))
        {
            handle.Dispose();
            throw new IOException($"{path} is no plain file.");
        }

        var stream = new FileStream(handle, FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    static FileStream? OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
            return Directory.Exists(path) ? null : new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        if (Posix.OpenFile(path, write: false) is not { } handle)
            return null;
        if (Posix.IsPlainFile(handle))
            return new(handle, FileAccess.Read);
        handle.Dispose();
        return null;
    }
}
