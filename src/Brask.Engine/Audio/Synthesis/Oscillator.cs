namespace Brask.Engine;

/// <summary>Produces a patch's raw waveform, one sample at a time.</summary>
internal sealed class Oscillator(Patch patch, float startFrequency, Random random)
{
    private readonly PluckedString? _string = patch.Wave == Waveform.Pluck ? new(startFrequency, random) : null;
    private float _phase;
    private float _modulatorPhase;

    /// <param name="frequency">In hertz.</param>
    /// <param name="level">The envelope's level: modulation follows it, so that a bell mellows as it fades.</param>
    public float Next(float frequency, float level)
    {
        var step = frequency / SoundBank.SampleRate;
        _phase = Wrap(_phase + step);
        return patch.Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase + Modulation(step) * level),
            Waveform.Triangle => 4 * MathF.Abs(Wrap(_phase + 0.75f) - 0.5f) - 1,
            Waveform.Saw => Saw(_phase, step),
            Waveform.Square => Saw(_phase, step) - Saw(Wrap(_phase + 0.5f), step),
            Waveform.Pulse => Saw(_phase, step) - Saw(Wrap(_phase + 0.28f), step),
            Waveform.Noise => random.NextSingle() * 2 - 1,
            _ => _string!.Next(),
        };
    }

    private float Modulation(float step)
    {
        if (patch.Fm.Depth == 0) return 0;
        _modulatorPhase = Wrap(_modulatorPhase + step * patch.Fm.Ratio);
        return patch.Fm.Depth * MathF.Sin(MathF.Tau * _modulatorPhase);
    }

    // The jump is rounded off over two samples: a bare one aliases into notes that are out of key.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step) return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    private static float Square(float value) => value * value;

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
