using System.Text;

namespace Brask.Engine.Saving;

/// <summary>
/// A file of lines that starts afresh when it is full, keeping the last full one beside it. Lines that cannot be written,
/// on a full disk, a folder that is read-only for a while or in place of something that is no plain file, wait for the next
/// line that can. A line is only appended: a folder that is gone is left for the save to make again.
/// </summary>
/// <param name="mayWrite">
/// Whether the file's folder is still the game's to write in. It is asked at every line, on the frame's thread too, so it
/// looks at nothing on the disk.
/// </param>
public sealed class CappedFile(string path, long capacity = 1 << 20, Func<bool>? mayWrite = null)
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
                if (mayWrite?.Invoke() == false)
                    return;
                if (!TryAppend())
                {
                    File.Move(path, $"{path}.old", overwrite: true);
                    TryAppend();
                }
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report that a log cannot be written; the lines wait for the next try.
            }
        }
    }

    /// <summary>False when the file is full.</summary>
    bool TryAppend()
    {
        using var file = PlainFile.Append(path);
        if (file.Length >= capacity)
            return false;
        file.Write(Encoding.UTF8.GetBytes(string.Concat(waiting)));
        waiting.Clear();
        return true;
    }
}
