namespace Brask.Engine.Saving;

/// <summary>
/// Opens only files that are what they seem. A pipe, a device or a folder under a file's name counts as a file that cannot
/// be opened, and is never waited for.
/// </summary>
static class PlainFile
{
    /// <summary>The whole file, or null when it holds more than the most.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static byte[]? Read(string path, int most)
    {
        using var stream = OperatingSystem.IsWindows()
            ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read)
            : new FileStream(Posix.OpenPlainFile(path, write: false) ?? throw Missing(path), FileAccess.Read);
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

    static FileNotFoundException Missing(string path) => new($"{path} is not there.", path);

    /// <summary>A stream at the end of the file, which is made when it is not there.</summary>
    public static FileStream Append(string path)
    {
        if (OperatingSystem.IsWindows())
            return new(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        if (Posix.OpenPlainFile(path, write: true) is not { } handle)
            return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);

        var stream = new FileStream(handle, FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }
}
