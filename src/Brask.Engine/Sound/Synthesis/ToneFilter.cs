/*
 * Splits a signal into low, band and high parts, carrying two states from sample to sample. Tune
 * changes only the coefficients, so it can run mid-signal; a default filter outputs zeros until
 * tuned.
 */
namespace Brask.Engine.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
struct ToneFilter
{
    float gain, damping, scale;
    float bandState, lowState;

    public ToneFilter(float cutoff, float resonance = 0.7f) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        // The cap, 19,845 Hz, keeps the tangent away from its pole at half the sample rate.
        gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / SoundBank.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        float high = (sample - (gain + damping) * bandState - lowState) * scale;
        float band = gain * high + bandState;
        float low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return (low, band * damping, high);
    }
}
