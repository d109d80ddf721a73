namespace Brask.Engine.Sound;

/// <summary>The instruments that sounds and tunes share, each a stack of patches.</summary>
sealed class Orchestra(Dictionary<string, Patch[]> instruments)
{
    public static Orchestra Read(string path)
    {
        var instruments = AudioFile.Read<Dictionary<string, Patch[]>>(path);
        foreach (var (name, patches) in instruments)
            AudioFile.Check(path, name, () => Array.ForEach(patches, patch => patch.Validate()));
        return new Orchestra(instruments);
    }

    /// <exception cref="FormatException">There is no such instrument.</exception>
    public IEnumerable<Cue> Cues(string instrument, IEnumerable<Note> notes) =>
        instruments.TryGetValue(instrument, out var patches)
            ? notes.SelectMany(note => patches.Select(patch => new Cue(patch, note)))
            : throw new FormatException($"there is no instrument \"{instrument}\"");
}
