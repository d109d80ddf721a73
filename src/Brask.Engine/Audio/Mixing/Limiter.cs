namespace Brask.Engine;

/// <summary>Keeps a mix within full scale: turns a loud passage down, and rounds off peaks too fast for that.</summary>
internal struct Limiter
{
    private const float Knee = 0.75f;
    private const float Headroom = 0.24f;
    private const float Attack = 1 / (0.001f * SoundBank.SampleRate);
    private const float Recovery = 1 / (0.2f * SoundBank.SampleRate);

    private float _level;

    public float Next(float sample)
    {
        var size = MathF.Max(MathF.Abs(sample), Knee);
        _level = MathF.Max(_level + (size - _level) * (size > _level ? Attack : Recovery), Knee);
        sample *= Knee / _level;

        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
