namespace Brask.Engine.Sound;

/// <summary>Produces a patch's raw waveform, one sample at a time.</summary>
sealed class Oscillator(Patch patch, float startFrequency, Random random)
{
    readonly PluckedString? plucked = patch.Wave == Waveform.Pluck ? new(startFrequency, random) : null;
    float phase;
    float modulatorPhase;

    /// <param name="frequency">In hertz.</param>
    /// <param name="level">The envelope's level: modulation follows it, so that a bell mellows as it fades.</param>
    public float Next(float frequency, float level)
    {
        float step = frequency / SoundBank.SampleRate;
        phase = Wrap(phase + step);
        return patch.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + Modulation(step) * level),
            Waveform.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Pulse => Saw(phase, step) - Saw(Wrap(phase + 0.28f), step),
            Waveform.Noise => random.NextSingle() * 2 - 1,
            _ => plucked!.Next(),
        };
    }

    float Modulation(float step)
    {
        if (patch.Fm.Depth == 0)
            return 0;
        modulatorPhase = Wrap(modulatorPhase + step * patch.Fm.Ratio);
        return patch.Fm.Depth * MathF.Sin(MathF.Tau * modulatorPhase);
    }

    // The jump is rounded off over two samples: a bare one aliases into notes that are out of key.
    static float Saw(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    static float Square(float value) => value * value;

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}
