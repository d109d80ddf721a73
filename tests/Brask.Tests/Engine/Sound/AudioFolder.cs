namespace Brask.Tests.Engine;

/// <summary>A temporary audio folder. Its instruments are a sine "tone" and a plucked "string". Files use ' for ".</summary>
sealed class AudioFolder : IDisposable
{
    readonly TempFolder folder = new();

    public AudioFolder() =>
        With("instruments.json", "{'tone': [{'wave': 'Sine', 'fall': 0}], 'string': [{'wave': 'Pluck', 'lowpass': [300]}]}");

    public AudioFolder With(string file, string json)
    {
        folder.With(file, json.Replace('\'', '"'));
        return this;
    }

    /// <summary>A tune of one bar, a second long, of four steps.</summary>
    public static string Tune(string bar) =>
        "{'bars_per_minute': 60, 'steps_per_bar': 4, 'loudness': -20, 'form': ['a'], 'sections': {'a': {'tone': ['"
        + bar + "']}}}";

    public SoundBank Open() => new(folder.Path);

    public void Dispose() => folder.Dispose();
}
