namespace Brask.Engine;

/// <summary>A string: a pluck's shape circling in a delay one period long, losing its brightness on every round.</summary>
internal sealed class PluckedString
{
    private const float PluckPoint = 0.2f;
    private const float Roughness = 0.5f;
    private const float LowestFrequency = 20;

    private readonly float[] _loop;
    private readonly float _tuning;
    private int _index;
    private float _previous, _tunerIn, _tunerOut;

    public PluckedString(float frequency, Random random)
    {
        // Averaging delays by half a sample; an all-pass makes up the fraction that whole samples cannot.
        var period = SoundBank.SampleRate / Math.Clamp(frequency, LowestFrequency, SoundBank.SampleRate / 8f) - 0.5f;
        _loop = new float[(int)(period - 0.1f)];
        var fraction = period - _loop.Length;
        _tuning = (1 - fraction) / (1 + fraction);

        for (var i = 0; i < _loop.Length; i++)
            _loop[i] = (i < _loop.Length * PluckPoint ? 1 : 0) + Roughness * (random.NextSingle() * 2 - 1);
        var offset = _loop.Average();
        for (var i = 0; i < _loop.Length; i++) _loop[i] -= offset;
    }

    public float Next()
    {
        var sample = _loop[_index];
        var damped = (sample + _previous) / 2;
        _previous = sample;
        _tunerOut = _tuning * (damped - _tunerOut) + _tunerIn;
        _tunerIn = damped;
        _loop[_index] = _tunerOut;
        _index = (_index + 1) % _loop.Length;
        return sample;
    }
}
