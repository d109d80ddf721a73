namespace Brask.Engine.Sound;

/// <summary>A gain that glides to the value asked for, since a jump would click.</summary>
struct SmoothGain
{
    const float Step = 1 / (0.04f * SoundBank.SampleRate);

    float gain;

    public float Toward(float target) => gain += Math.Clamp(target - gain, -Step, Step);
}
