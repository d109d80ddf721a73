namespace Brask.Engine.Diagnostics;

/// <summary>A file of lines that starts afresh when it is full, keeping the last full one beside it.</summary>
public sealed class CappedFile(string path, long capacity = 1 << 20)
{
    readonly Lock writing = new();

    public void Append(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= capacity)
                    file.MoveTo($"{path}.old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report that a log cannot be written.
            }
        }
    }
}
