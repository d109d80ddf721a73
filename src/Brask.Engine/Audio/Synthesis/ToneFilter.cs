/*
 * Splits a signal into low, band and high parts around a cutoff. Tune sets the coefficients and
 * leaves the two states alone, so it can be called between samples; Next advances the states and
 * needs the samples in order.
 */
namespace Brask.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct ToneFilter
{
    private float _gain, _damping, _scale;
    private float _bandState, _lowState;

    public ToneFilter(float cutoff, float resonance = 0.7f) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        // The tangent runs off to infinity at half the sample rate, so the cutoff stops at 0.45 of
        // the rate.
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff / SoundBank.SampleRate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public (float Low, float Band, float High) Next(float sample)
    {
        var high = (sample - (_gain + _damping) * _bandState - _lowState) * _scale;
        var band = _gain * high + _bandState;
        var low = _gain * band + _lowState;
        _bandState = _gain * high + band;
        _lowState = _gain * band + low;
        return (low, band * _damping, high);
    }
}
