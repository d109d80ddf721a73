/*
 * Mixes patches into one mono track by adding, so overlapping notes sum. Play works out the start,
 * pitch and gain of each repeat, Reserve makes room for it, and Synthesise runs the oscillator,
 * filters, drive and envelope into that room. One generator with a fixed seed serves every random
 * draw, so changing the order of Play calls changes the samples. ToTrack comes last, since it
 * hands out the live array, which a later Play may write to or replace.
 */
namespace Brask.Engine.Sound;

/// <summary>Plays patches onto a growing track. The same calls always give the same samples.</summary>
/// <param name="expectedSeconds">Room to begin with, which spares a long track from being copied as it grows.</param>
sealed class Synthesiser(float expectedSeconds)
{
    /// <summary>
    /// Sweeps, wobbles and decay are worked out once per 16 samples, about 0.36 ms, to spare powers
    /// and tangents.
    /// </summary>
    const int SamplesPerSweepStep = 16;

    readonly Random random = new(1);
    float[] track = new float[Signal.Samples(expectedSeconds)];
    int end;

    /// <summary>Everything played so far, followed by <paramref name="silence"/> seconds for a room to ring in.</summary>
    public Span<float> ToTrack(float silence)
    {
        int length = end + Signal.Samples(silence);
        if (length > track.Length)
            Array.Resize(ref track, length);
        return track.AsSpan(0, length);
    }

    public void Play(Patch patch, Note note)
    {
        float gain = note.Gain * patch.Gain;
        for (int i = 0; i < patch.Repeat; i++, gain *= patch.Fade)
        {
            // Scatter only delays: with Every 0.1 and Scatter 0.5, the third repeat starts 0.2 to
            // 0.25 seconds in.
            float start = note.Start + patch.At + patch.Every * (i + patch.Scatter * random.NextSingle());
            // At a Scatter of 1 the pitch strays by up to half an octave either way.
            float frequency = note.Frequency * MathF.Pow(2, patch.Scatter * (random.NextSingle() - 0.5f));
            float length = patch.Length ?? note.Length;
            Synthesise(patch, frequency, length, gain, Reserve(start, length + patch.Release));
        }
    }

    Span<float> Reserve(float start, float length)
    {
        var (first, count) = (Signal.Samples(start), Signal.Samples(length));
        end = Math.Max(end, first + count);
        // Resizing replaces the array, so a span from an earlier call must not be used after this.
        if (end > track.Length)
            Array.Resize(ref track, end * 2);
        return track.AsSpan(first, count);
    }

    void Synthesise(Patch patch, float noteFrequency, float length, float gain, Span<float> output)
    {
        // A plucked string takes its pitch here once and ignores the later sweep and vibrato.
        var oscillator = new Oscillator(patch, noteFrequency * patch.Pitch[0], random);
        ToneFilter low = default, band = default, high = default;
        float frequency = 0, decay = 0;

        for (int i = 0; i < output.Length; i++)
        {
            float time = (float)i / SoundBank.SampleRate;
            if (i % SamplesPerSweepStep == 0)
            {
                float progress = MathF.Min(time / length, 1);
                frequency = noteFrequency * Sweep(patch.Pitch, progress) * (1 + patch.Vibrato.At(time));
                decay = Decay(patch, time, length) * (1 + patch.Tremolo.At(time));
                if (patch.Lowpass.Length > 0)
                    low.Tune(Sweep(patch.Lowpass, progress), patch.Resonance);
                if (patch.Bandpass.Length > 0)
                    band.Tune(Sweep(patch.Bandpass, progress), patch.Resonance);
                if (patch.Highpass.Length > 0)
                    high.Tune(Sweep(patch.Highpass, progress), patch.Resonance);
            }

            // Attack and release are worked out per sample to avoid steps. With a length of 0.5
            // and a release of 0.02, the last factor is 0.5 at 0.51 seconds.
            float level = decay * MathF.Min(time / patch.Attack, 1) * MathF.Min(1 - (time - length) / patch.Release, 1);
            float sample = oscillator.Next(frequency, level);
            if (patch.Lowpass.Length > 0)
                sample = low.Next(sample).Low;
            if (patch.Bandpass.Length > 0)
                sample = band.Next(sample).Band;
            if (patch.Highpass.Length > 0)
                sample = high.Next(sample).High;
            if (patch.Drive > 0)
                sample = MathF.Tanh(sample * (1 + patch.Drive));
            output[i] += sample * level * gain;
        }
    }

    /// <summary>
    /// The guard on length also keeps the divisor above 0.
    /// </summary>
    static float Decay(Patch patch, float time, float length) =>
        time <= patch.Attack || length <= patch.Attack
            ? 1
            : Signal.Gain(-patch.Fall * (time - patch.Attack) / (length - patch.Attack));

    // Glides by equal musical intervals, not by equal numbers of hertz.
    static float Sweep(float[] points, float progress)
    {
        if (points.Length == 1)
            return points[0];
        float position = progress * (points.Length - 1);
        // Keeps a progress of 1 inside the last pair, where the exponent becomes 1 and gives the
        // last point. From 200 to 800, halfway is 400.
        int index = Math.Min((int)position, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
