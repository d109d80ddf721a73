namespace Brask.Engine.Sound;

/// <summary>A sound group as it is written down: layers of its own, and phrases for the shared instruments.</summary>
sealed record SoundRecipe
{
    public required float Loudness { get; init; }
    public float Room { get; init; }

    /// <summary>Left out, noises vary a little and anything with a phrase stays in tune.</summary>
    public float? Variation { get; init; }

    public Patch[] Layers { get; init; } = [];
    public Phrase[] Phrases { get; init; } = [];

    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public Score Arrange(Orchestra orchestra)
    {
        Cue[] cues = [.. Layers.Select(CueOf), .. Phrases.SelectMany(phrase => phrase.Cues(orchestra))];
        if (cues.Length == 0)
            throw new FormatException("there is nothing to play");
        return new Score(cues, Room, Loudness) { Variation = Variation ?? (Phrases.Length == 0 ? 0.06f : 0) };
    }

    static Cue CueOf(Patch layer)
    {
        layer.Validate();
        float length = layer.Length ?? throw new FormatException("a layer needs a length");
        return new Cue(layer, new Note(Start: 0, length, Frequency: 1, Gain: 1));
    }

    /// <summary>A line of <see cref="Notation"/> whose steps last <paramref name="Step"/> seconds.</summary>
    internal sealed record Phrase(string Instrument, string Notes, float Step, float Gain = 1)
    {
        public IEnumerable<Cue> Cues(Orchestra orchestra) =>
            Step > 0
                ? orchestra.Cues(Instrument, new Notation(Notes).Notes(0, Step, Gain))
                : throw new FormatException("a phrase's step must be above 0");
    }
}
