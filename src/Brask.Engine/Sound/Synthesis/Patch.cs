namespace Brask.Engine.Sound;

/// <summary>The raw signal that a <see cref="Patch"/> shapes.</summary>
enum Waveform { Sine, Triangle, Saw, Square, Pulse, Noise, Pluck }

/// <summary>A steady wobble: its rate in hertz, and its depth as a share of the wobbled value.</summary>
readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>Frequency modulation of a sine by another at a ratio of its pitch: bells, metal, growls.</summary>
readonly record struct Modulator(float Ratio, float Depth);

/// <summary>
/// One layer of a sound or an instrument: a waveform, its filters and its envelope. Times are in seconds. A sweep is a list of
/// frequencies, spread evenly over the layer's length.
/// </summary>
sealed record Patch
{
    public Waveform Wave { get; init; }

    /// <summary>A sweep: factors of the note's frequency, or hertz where no note is given (sound layers and drums).</summary>
    public float[] Pitch { get; init; } = [1];

    public float Gain { get; init; } = 1;

    /// <summary>How long after its cue the layer starts.</summary>
    public float At { get; init; }

    /// <summary>Left out, the layer lasts as long as its note.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How far the level falls from the end of the attack to the end of the layer, in decibels.</summary>
    public float Fall { get; init; } = 36;

    /// <summary>The fade to silence that follows the length.</summary>
    public float Release { get; init; } = 0.02f;

    public Modulator Fm { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    public float[] Lowpass { get; init; } = [];
    public float[] Bandpass { get; init; } = [];
    public float[] Highpass { get; init; } = [];
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Saturation after the filters; 0 is clean.</summary>
    public float Drive { get; init; }

    /// <summary>How often the layer sounds: <see cref="Every"/> seconds apart, each <see cref="Fade"/> times as loud.</summary>
    public int Repeat { get; init; } = 1;

    public float Every { get; init; }
    public float Fade { get; init; } = 1;

    /// <summary>From 0 to 1: how irregular the repeats are in time and pitch, for debris and bubbles.</summary>
    public float Scatter { get; init; }

    /// <exception cref="FormatException">A value could not be synthesised.</exception>
    public void Validate()
    {
        if (Pitch.Length == 0 || Pitch.Concat(Lowpass).Concat(Bandpass).Concat(Highpass).Any(frequency => frequency <= 0))
            throw new FormatException("frequencies must be above 0");
        if (Length <= 0 || Attack <= 0 || Release <= 0 || Resonance <= 0 || Repeat <= 0)
            throw new FormatException("length, attack, release, resonance and repeat must be above 0");
        if (At < 0 || Every < 0 || Scatter is < 0 or > 1)
            throw new FormatException("at and every must not be negative, and scatter lies between 0 and 1");
    }
}
