namespace Brask.Engine.Sound;

/// <summary>Units, and the finishing steps that sounds and tunes share.</summary>
static class Signal
{
    const float HighestPeak = 0.89f;
    const float Inaudible = 0.002f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SoundBank.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Removes any offset and rumble, and takes the edge off the top octave.</summary>
    public static void Polish(Span<float> track)
    {
        ToneFilter rumble = new(35), edge = new(10_000);
        foreach (ref float sample in track)
            sample = edge.Next(rumble.Next(sample).High).Low;
    }

    /// <summary>Scales the track so that its loudest window is at the given decibels, or as near as its peak allows.</summary>
    public static void Normalise(Span<float> track, float loudness, int window)
    {
        float peak = 0f;
        foreach (float sample in track)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0)
            return;
        float gain = MathF.Min(Gain(loudness) / LoudestLevel(track, window), HighestPeak / peak);
        foreach (ref float sample in track)
            sample *= gain;
    }

    /// <summary>The track without its inaudible end.</summary>
    public static Span<float> Trim(Span<float> track)
    {
        while (track is [.., var last] && MathF.Abs(last) <= Inaudible)
            track = track[..^1];
        return track;
    }

    /// <summary>Folds what rings on past <paramref name="length"/> onto the start, so that the loop has no seam.</summary>
    public static Span<float> Loop(Span<float> track, int length)
    {
        var loop = track.Length >= length ? track[..length] : (float[])[.. track, .. new float[length - track.Length]];
        for (int i = length; i < track.Length; i++)
            loop[i % length] += track[i];
        return loop;
    }

    // Deep bass is left out of the measure, since the ear and small speakers make little of it.
    static float LoudestLevel(ReadOnlySpan<float> track, int window)
    {
        ToneFilter entering = new(120), leaving = new(120);
        double energy = 0, most = 0;
        for (int i = 0; i < track.Length; i++)
        {
            energy += Power(entering.Next(track[i]).High);
            if (i >= window)
                energy -= Power(leaving.Next(track[i - window]).High);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    static double Power(double sample) => sample * sample;
}
