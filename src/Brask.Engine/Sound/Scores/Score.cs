namespace Brask.Engine.Sound;

/// <summary>One patch playing one note.</summary>
readonly record struct Cue(Patch Patch, Note Note);

/// <summary>A sound or a tune, checked and ready to render.</summary>
/// <param name="Cues">What is played.</param>
/// <param name="Room">How much of the room is heard.</param>
/// <param name="Loudness">In decibels below full scale: a sound's loudest moment, or a loop's average.</param>
sealed record Score(Cue[] Cues, float Room, float Loudness)
{
    const float Moment = 0.15f;
    const float LongestRing = 5;

    /// <summary>Seconds, for a score that loops.</summary>
    public float? LoopLength { get; init; }

    /// <summary>The share by which the pitch may differ from one playing to the next.</summary>
    public float Variation { get; init; }

    public float[] Render()
    {
        var synthesiser = new Synthesiser(LoopLength + LongestRing ?? 0);
        foreach (var (patch, note) in Cues)
            synthesiser.Play(patch, note);
        var track = synthesiser.ToTrack(Room > 0 ? Reverb.Tail : Moment);
        Reverb.Apply(track, Room);
        Signal.Polish(track);

        if (LoopLength is { } seconds)
            track = Signal.Loop(track, Signal.Samples(seconds));
        Signal.Normalise(track, Loudness, Signal.Samples(LoopLength ?? Moment));
        return (LoopLength is null ? Signal.Trim(track) : track).ToArray();
    }
}
