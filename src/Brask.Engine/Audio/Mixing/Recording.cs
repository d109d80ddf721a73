namespace Brask.Engine;

/// <summary>A sound or a tune that one thread renders for another to play, kept at 16 bits to halve its memory.</summary>
internal sealed class Recording(Func<float[]> render)
{
    private volatile short[]? _samples;

    /// <summary>Null until it has been rendered.</summary>
    public short[]? Samples => _samples;

    public void Render() => _samples = Array.ConvertAll(render(), sample => (short)MathF.Round(sample * short.MaxValue));
}
