namespace Brask.Engine.Sound;

/// <summary>The sounds that are playing. A sound over a cap takes the place of the oldest, which fades out quickly.</summary>
sealed class EffectVoices
{
    public const int MostPerSound = 4;
    public const int MostInAll = 20;

    // Copies that start together would only be heard as one sound, far too loud.
    const int ShortestGap = SoundBank.SampleRate / 30;
    const float FadeStep = 1 / (0.01f * SoundBank.SampleRate);

    // Oldest first. The spare half holds the voices that are fading out.
    readonly Voice[] voices = new Voice[MostInAll * 2];

    public int Count { get; private set; }

    public void Start(short[] samples, float volume, float speed)
    {
        if (Count == voices.Length)
            return;
        int alike = 0, all = 0, oldestAlike = 0, oldest = 0;
        for (int i = Count - 1; i >= 0; i--)
        {
            if (voices[i].IsReplaced)
                continue;
            (all, oldest) = (all + 1, i);
            if (voices[i].Samples != samples)
                continue;
            if (voices[i].Position < ShortestGap)
                return;
            (alike, oldestAlike) = (alike + 1, i);
        }

        if (alike == MostPerSound)
            voices[oldestAlike].IsReplaced = true;
        else if (all == MostInAll)
            voices[oldest].IsReplaced = true;
        voices[Count++] = new Voice(samples, volume, speed);
    }

    public void AddTo(Span<float> output)
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            if (voices[i].AddTo(output))
                voices[kept++] = voices[i];
        }

        Count = kept;
    }

    struct Voice(short[] samples, float volume, float speed)
    {
        public readonly short[] Samples = samples;
        public double Position;
        public bool IsReplaced;
        float fade = 1;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            foreach (ref float sample in output)
            {
                int index = (int)Position;
                if (IsReplaced)
                    fade -= FadeStep;
                if (index + 1 >= Samples.Length || fade <= 0)
                    return false;
                float value = float.Lerp(Samples[index], Samples[index + 1], (float)(Position - index));
                sample += value * volume * fade / short.MaxValue;
                Position += speed;
            }

            return true;
        }
    }
}
