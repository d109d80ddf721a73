namespace Brask.Engine;

/// <summary>A gain that glides to the value asked for, since a jump would click.</summary>
internal struct SmoothGain
{
    private const float Step = 1 / (0.04f * SoundBank.SampleRate);

    private float _gain;

    public float Toward(float target) => _gain += Math.Clamp(target - _gain, -Step, Step);
}
