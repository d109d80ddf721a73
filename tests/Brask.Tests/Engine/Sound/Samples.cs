namespace Brask.Tests.Engine;

/// <summary>Measurements of rendered audio.</summary>
static class Samples
{
    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static double Level(this float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The pitch of a simple tone in hertz, from its upward zero crossings.</summary>
    public static double Pitch(this float[] samples)
    {
        var crossings = Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1] < 0 && samples[i] >= 0).ToList();
        return (crossings.Count - 1.0) * SoundBank.SampleRate / (crossings[^1] - crossings[0]);
    }

    public static float LargestJump(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
}
