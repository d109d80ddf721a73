/*
 * Gives a test its own uniquely named directory, which With fills with text files and Dispose
 * deletes with everything in it.
 */
namespace Brask.Tests;

/// <summary>A folder that lasts for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brask-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public TempFolder With(string name, string text)
    {
        // WriteAllText creates no directories, so a name with subfolders needs them made first.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
