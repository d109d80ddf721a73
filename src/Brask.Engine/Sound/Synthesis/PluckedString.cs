namespace Brask.Engine.Sound;

/// <summary>A string: a pluck's shape circling in a delay one period long, losing its brightness on every round.</summary>
sealed class PluckedString
{
    const float PluckPoint = 0.2f;
    const float Roughness = 0.5f;
    const float LowestFrequency = 20;

    readonly float[] loop;
    readonly float tuning;
    int index;
    float previous, tunerIn, tunerOut;

    public PluckedString(float frequency, Random random)
    {
        // Averaging delays by half a sample; an all-pass makes up the fraction that whole samples cannot.
        float period = SoundBank.SampleRate / Math.Clamp(frequency, LowestFrequency, SoundBank.SampleRate / 8f) - 0.5f;
        loop = new float[(int)(period - 0.1f)];
        float fraction = period - loop.Length;
        tuning = (1 - fraction) / (1 + fraction);

        for (int i = 0; i < loop.Length; i++)
            loop[i] = (i < loop.Length * PluckPoint ? 1 : 0) + Roughness * (random.NextSingle() * 2 - 1);
        float offset = loop.Average();
        for (int i = 0; i < loop.Length; i++)
            loop[i] -= offset;
    }

    public float Next()
    {
        float sample = loop[index];
        float damped = (sample + previous) / 2;
        previous = sample;
        tunerOut = tuning * (damped - tunerOut) + tunerIn;
        tunerIn = damped;
        loop[index] = tunerOut;
        index = (index + 1) % loop.Length;
        return sample;
    }
}
