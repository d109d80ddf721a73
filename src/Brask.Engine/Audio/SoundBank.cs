namespace Brask.Engine;

/// <summary>
/// The sound groups, tunes and playlists of an audio folder. Construction reads and checks the files and synthesises nothing;
/// afterwards any thread may render.
/// </summary>
public sealed class SoundBank
{
    public const int SampleRate = 44100;

    private readonly Dictionary<string, Score> _groups = [];
    private readonly Dictionary<string, Score> _tunes = [];
    private readonly Dictionary<string, string[]> _playlists = [];

    /// <exception cref="InvalidDataException">A file is broken; the message names it and the place.</exception>
    public SoundBank(string folder)
    {
        var instruments = Path.Combine(folder, "instruments.json");
        var orchestra = File.Exists(instruments) ? Orchestra.Read(instruments) : new Orchestra([]);
        foreach (var path in AudioFile.In(Path.Combine(folder, "sounds"))) ReadGroups(path, orchestra);
        foreach (var path in AudioFile.In(Path.Combine(folder, "tunes"))) ReadTune(path, orchestra);

        var playlists = Path.Combine(folder, "playlists.json");
        if (File.Exists(playlists)) ReadPlaylists(playlists);
    }

    public IReadOnlyCollection<string> Groups => _groups.Keys;
    public IReadOnlyCollection<string> Tunes => _tunes.Keys;

    public bool HasGroup(string group) => _groups.ContainsKey(group);

    /// <summary>The playlist's tunes in order, or null when there is no such playlist.</summary>
    public IReadOnlyList<string>? Playlist(string name) => _playlists.GetValueOrDefault(name);

    /// <summary>The group's mono samples, the same every time.</summary>
    public float[] RenderGroup(string group) => _groups[group].Render();

    /// <summary>One seamless round of the tune in mono, the same every time.</summary>
    public float[] RenderTune(string tune) => _tunes[tune].Render();

    internal float Variation(string group) => _groups[group].Variation;

    private void ReadGroups(string path, Orchestra orchestra)
    {
        foreach (var (name, recipe) in AudioFile.Read<Dictionary<string, SoundRecipe>>(path))
        {
            AudioFile.Check(path, name, () =>
            {
                if (!_groups.TryAdd(name, recipe.Arrange(orchestra))) throw new FormatException("another file has this group");
            });
        }
    }

    private void ReadTune(string path, Orchestra orchestra)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        AudioFile.Check(path, name, () => _tunes[name] = AudioFile.Read<TuneSheet>(path).Arrange(orchestra));
    }

    private void ReadPlaylists(string path)
    {
        foreach (var (name, tunes) in AudioFile.Read<Dictionary<string, string[]>>(path))
        {
            AudioFile.Check(path, name, () =>
            {
                if (tunes.Length == 0) throw new FormatException("the playlist is empty");
                if (tunes.Except(Tunes).FirstOrDefault() is { } tune) throw new FormatException($"there is no tune \"{tune}\"");
            });
            _playlists[name] = tunes;
        }
    }
}
