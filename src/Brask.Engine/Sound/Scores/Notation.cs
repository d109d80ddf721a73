namespace Brask.Engine.Sound;

/// <summary>A note to play: seconds, hertz (1 for an unpitched hit) and a linear gain.</summary>
readonly record struct Note(float Start, float Length, float Frequency, float Gain);

/// <summary>
/// A parsed line of music, such as <c>D5:2 F#5 - | D4+A4:4</c>. A word is a pitch, a chord joined by <c>+</c>, a rest
/// (<c>-</c>), or a hard or soft drum hit (<c>x</c>, <c>o</c>); it lasts one step, or as many as follow its colon.
/// </summary>
sealed class Notation
{
    const string Semitones = "C D EF G A B";
    const float SoftHit = 0.45f;

    readonly List<(int Step, int Steps, float Frequency, float Gain)> notes = [];

    /// <param name="text">Bars divided by <c>|</c>.</param>
    /// <param name="stepsPerBar">When given, every bar must be this long.</param>
    /// <exception cref="FormatException">A word is not understood or a bar does not add up.</exception>
    public Notation(string text, int? stepsPerBar = null)
    {
        foreach (string bar in text.Split('|', StringSplitOptions.TrimEntries))
        {
            int start = Steps;
            foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Add(word);
            if (stepsPerBar is { } wanted && Steps - start != wanted)
                throw new FormatException($"the bar \"{bar}\" has {Steps - start} steps, not {wanted}");
        }
    }

    public int Steps { get; private set; }

    /// <summary>The notes in time, given when the line starts and how long a step lasts, in seconds.</summary>
    public IEnumerable<Note> Notes(float start, float step, float gain) =>
        notes.Select(note => new Note(start + note.Step * step, note.Steps * step, note.Frequency, note.Gain * gain));

    void Add(string word)
    {
        var parts = word.Split(':', 2);
        int steps = 1;
        if (parts.Length == 2 && !(int.TryParse(parts[1], out steps) && steps > 0))
            throw new FormatException($"\"{word}\" has no valid length");

        if (parts[0] is "x" or "o")
            notes.Add((Steps, steps, 1, parts[0] == "x" ? 1 : SoftHit));
        else if (parts[0] != "-")
            notes.AddRange(parts[0].Split('+').Select(pitch => (Steps, steps, Frequency(pitch), 1f)));
        Steps += steps;
    }

    static float Frequency(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"\"{pitch}\" is not a pitch");
        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int aboveA4 = (pitch[^1] - '4') * 12 + Semitones.IndexOf(pitch[0]) + accidental - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
