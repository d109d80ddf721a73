namespace Brask.Engine.Sound;

/// <summary>Keeps a mix within full scale: turns a loud passage down, and rounds off peaks too fast for that.</summary>
struct Limiter
{
    const float Knee = 0.75f;
    const float Headroom = 0.24f;
    const float Attack = 1 / (0.001f * SoundBank.SampleRate);
    const float Recovery = 1 / (0.2f * SoundBank.SampleRate);

    float level;

    public float Next(float sample)
    {
        float size = MathF.Max(MathF.Abs(sample), Knee);
        level = MathF.Max(level + (size - level) * (size > level ? Attack : Recovery), Knee);
        sample *= Knee / level;

        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
