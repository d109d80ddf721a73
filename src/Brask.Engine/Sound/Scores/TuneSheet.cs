namespace Brask.Engine.Sound;

/// <summary>A tune as it is written down: sections in <see cref="Notation"/>, and the order to play them in.</summary>
sealed record TuneSheet
{
    public required float BarsPerMinute { get; init; }
    public required int StepsPerBar { get; init; }
    public required float Loudness { get; init; }
    public float Room { get; init; }

    /// <summary>The gain of each instrument; 1 when left out.</summary>
    public Dictionary<string, float> Mix { get; init; } = [];

    /// <summary>Section names. Those joined by <c>+</c> sound together, so that melodies can share an accompaniment.</summary>
    public required string[] Form { get; init; }

    /// <summary>For each section, each instrument's rows of bars. A part shorter than the longest beside it repeats.</summary>
    public required Dictionary<string, Dictionary<string, string[]>> Sections { get; init; }

    float Step => 60 / BarsPerMinute / StepsPerBar;

    /// <exception cref="FormatException">The sheet cannot be played.</exception>
    public Score Arrange(Orchestra orchestra)
    {
        if (BarsPerMinute <= 0 || StepsPerBar <= 0 || Form.Length == 0)
            throw new FormatException("a tune needs a tempo, a metre and a form");
        if (Mix.Keys.Except(Sections.Values.SelectMany(section => section.Keys)).FirstOrDefault() is { } idle)
            throw new FormatException($"the mix names \"{idle}\", which plays in no section");

        var cues = new List<Cue>();
        int position = 0;
        foreach (string passage in Form)
        {
            var parts = passage.Split('+').SelectMany(Parts).ToList();
            int steps = parts.Max(part => part.Line.Steps);
            foreach (var (instrument, line) in parts)
            {
                if (steps % line.Steps != 0)
                    throw new FormatException($"{instrument} does not fit evenly into \"{passage}\"");
                float gain = Mix.GetValueOrDefault(instrument, 1);
                for (int offset = 0; offset < steps; offset += line.Steps)
                    cues.AddRange(orchestra.Cues(instrument, line.Notes((position + offset) * Step, Step, gain)));
            }

            position += steps;
        }

        return new Score([.. cues], Room, Loudness) { LoopLength = position * Step };
    }

    IEnumerable<(string Instrument, Notation Line)> Parts(string section) =>
        Sections.GetValueOrDefault(section) is { Count: > 0 } parts
            ? parts.Select(part => (part.Key, new Notation(string.Join('|', part.Value), StepsPerBar)))
            : throw new FormatException($"the section \"{section}\" is missing or empty");
}
