namespace Brask.Engine.Sound;

/// <summary>
/// The sound groups, tunes and playlists of an audio folder. Construction reads and checks the files and synthesises nothing;
/// afterwards any thread may render.
/// </summary>
public sealed class SoundBank
{
    public const int SampleRate = 44100;

    readonly Dictionary<string, Score> groups = [];
    readonly Dictionary<string, Score> tunes = [];
    readonly Dictionary<string, string[]> playlists = [];

    /// <exception cref="InvalidDataException">A file is broken; the message names it and the place.</exception>
    public SoundBank(string folder)
    {
        string instruments = Path.Combine(folder, "instruments.json");
        var orchestra = File.Exists(instruments) ? Orchestra.Read(instruments) : new Orchestra([]);
        foreach (string path in AudioFile.In(Path.Combine(folder, "sounds")))
            ReadGroups(path, orchestra);
        foreach (string path in AudioFile.In(Path.Combine(folder, "tunes")))
            ReadTune(path, orchestra);

        string playlistFile = Path.Combine(folder, "playlists.json");
        if (File.Exists(playlistFile))
            ReadPlaylists(playlistFile);
    }

    public IReadOnlyCollection<string> Groups => groups.Keys;
    public IReadOnlyCollection<string> Tunes => tunes.Keys;

    public bool HasGroup(string group) => groups.ContainsKey(group);

    /// <summary>The playlist's tunes in order, or null when there is no such playlist.</summary>
    public IReadOnlyList<string>? Playlist(string name) => playlists.GetValueOrDefault(name);

    /// <summary>The group's mono samples, the same every time.</summary>
    public float[] RenderGroup(string group) => groups[group].Render();

    /// <summary>One seamless round of the tune in mono, the same every time.</summary>
    public float[] RenderTune(string tune) => tunes[tune].Render();

    internal float Variation(string group) => groups[group].Variation;

    void ReadGroups(string path, Orchestra orchestra)
    {
        foreach (var (name, recipe) in AudioFile.Read<Dictionary<string, SoundRecipe>>(path))
        {
            AudioFile.Check(path, name, () =>
            {
                if (!groups.TryAdd(name, recipe.Arrange(orchestra)))
                    throw new FormatException("another file has this group");
            });
        }
    }

    void ReadTune(string path, Orchestra orchestra)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        AudioFile.Check(path, name, () => tunes[name] = AudioFile.Read<TuneSheet>(path).Arrange(orchestra));
    }

    void ReadPlaylists(string path)
    {
        foreach (var (name, songs) in AudioFile.Read<Dictionary<string, string[]>>(path))
        {
            AudioFile.Check(path, name, () =>
            {
                if (songs.Length == 0)
                    throw new FormatException("the playlist is empty");
                if (songs.Except(Tunes).FirstOrDefault() is { } tune)
                    throw new FormatException($"there is no tune \"{tune}\"");
            });
            playlists[name] = songs;
        }
    }
}
