namespace Brask.Engine.Diagnostics;

/// <summary>
/// A file of lines that starts afresh when it is full, keeping the last full one beside it. Lines that cannot be written,
/// on a full disk or a folder that is read-only for a while, wait for the next line that can.
/// </summary>
public sealed class CappedFile(string path, long capacity = 1 << 20)
{
    const int MostWaiting = 1000;

    readonly Lock writing = new();
    readonly Queue<string> waiting = [];

    public void Append(string line)
    {
        lock (writing)
        {
            if (waiting.Count == MostWaiting)
                waiting.Dequeue();
            waiting.Enqueue(line + "\n");
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= capacity)
                    file.MoveTo($"{path}.old", overwrite: true);
                File.AppendAllText(path, string.Concat(waiting));
                waiting.Clear();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report that a log cannot be written; the lines wait for the next try.
            }
        }
    }
}
