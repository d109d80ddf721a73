/*
 * Renders notes as samples and mixes them into one mono buffer. Play turns a note into its
 * repeats, Reserve makes room for each and returns its stretch of the track, and Synthesise adds
 * the sound there. ToTrack copies out the result. The random generator has a fixed seed and is
 * shared by all repeats, so the order of calls affects the samples.
 */
namespace Brask.Engine;

/// <summary>Plays patches onto a growing track. The same calls always give the same samples.</summary>
internal sealed class Synthesiser
{
    private const int SamplesPerSweepStep = 16;

    private readonly Random _random = new(1);
    private float[] _track = [];
    private int _end;

    /// <summary>Everything played so far, followed by <paramref name="silence"/> seconds for a room to ring in.</summary>
    public float[] ToTrack(float silence)
    {
        var track = new float[_end + Signal.Samples(silence)];
        _track.AsSpan(0, _end).CopyTo(track);
        return track;
    }

    public void Play(Patch patch, Note note)
    {
        var gain = note.Gain * patch.Gain;
        for (var i = 0; i < patch.Repeat; i++, gain *= patch.Fade)
        {
            var start = note.Start + patch.At + patch.Every * (i + patch.Scatter * _random.NextSingle());
            // Scatter bends the pitch by up to half that many octaves either way: 0.1 gives at
            // most 0.05 of an octave.
            var frequency = note.Frequency * MathF.Pow(2, patch.Scatter * (_random.NextSingle() - 0.5f));
            var length = patch.Length ?? note.Length;
            Synthesise(patch, frequency, length, gain, Reserve(start, length + patch.Release));
        }
    }

    private Span<float> Reserve(float start, float length)
    {
        var (first, count) = (Signal.Samples(start), Signal.Samples(length));
        _end = Math.Max(_end, first + count);
        // Resizing replaces the array, so a span from an earlier call must not be written to
        // afterwards.
        if (_end > _track.Length) Array.Resize(ref _track, _end * 2);
        return _track.AsSpan(first, count);
    }

    private void Synthesise(Patch patch, float noteFrequency, float length, float gain, Span<float> output)
    {
        var oscillator = new Oscillator(patch, noteFrequency * patch.Pitch[0], _random);
        // Untuned filters would give silence, but the first pass of the loop, at i = 0, tunes
        // those in use.
        ToneFilter low = default, band = default, high = default;
        float frequency = 0, decay = 0;

        for (var i = 0; i < output.Length; i++)
        {
            var time = (float)i / SoundBank.SampleRate;
            if (i % SamplesPerSweepStep == 0)
            {
                var progress = MathF.Min(time / length, 1);
                frequency = noteFrequency * Sweep(patch.Pitch, progress) * (1 + patch.Vibrato.At(time));
                decay = Decay(patch, time, length) * (1 + patch.Tremolo.At(time));
                if (patch.Lowpass.Length > 0) low.Tune(Sweep(patch.Lowpass, progress), patch.Resonance);
                if (patch.Bandpass.Length > 0) band.Tune(Sweep(patch.Bandpass, progress), patch.Resonance);
                if (patch.Highpass.Length > 0) high.Tune(Sweep(patch.Highpass, progress), patch.Resonance);
            }

            // The last factor is above 1 until the length is reached, hence the cap, then falls to
            // 0: with length 1 and release 0.5 it is 0.5 at 1.25 seconds.
            var level = decay * MathF.Min(time / patch.Attack, 1) * MathF.Min(1 - (time - length) / patch.Release, 1);
            var sample = oscillator.Next(frequency, level);
            if (patch.Lowpass.Length > 0) sample = low.Next(sample).Low;
            if (patch.Bandpass.Length > 0) sample = band.Next(sample).Band;
            if (patch.Highpass.Length > 0) sample = high.Next(sample).High;
            if (patch.Drive > 0) sample = MathF.Tanh(sample * (1 + patch.Drive));
            output[i] += sample * level * gain;
        }
    }

    /// <summary>
    /// Drops by Fall decibels from the end of the attack to the note's length, and further during
    /// the release. The second test avoids dividing by zero.
    /// </summary>
    private static float Decay(Patch patch, float time, float length) =>
        time <= patch.Attack || length <= patch.Attack
            ? 1
            : Signal.Gain(-patch.Fall * (time - patch.Attack) / (length - patch.Attack));

    // Glides by equal musical intervals, not by equal numbers of hertz.
    private static float Sweep(float[] points, float progress)
    {
        if (points.Length == 1) return points[0];
        var position = progress * (points.Length - 1);
        // The cap lets progress 1 use the last pair. Halfway from 200 to 800 comes out at 400, not
        // 500.
        var index = Math.Min((int)position, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
