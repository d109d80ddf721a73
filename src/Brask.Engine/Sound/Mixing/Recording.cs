namespace Brask.Engine.Sound;

/// <summary>A sound or a tune that one thread renders for another to play, kept at 16 bits to halve its memory.</summary>
sealed class Recording(Func<float[]> render)
{
    volatile short[]? samples;

    /// <summary>Null until it has been rendered.</summary>
    public short[]? Samples => samples;

    public void Render() => samples = Array.ConvertAll(render(), sample => (short)MathF.Round(sample * short.MaxValue));
}
