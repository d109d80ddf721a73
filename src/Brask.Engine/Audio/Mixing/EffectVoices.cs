namespace Brask.Engine;

/// <summary>The sounds that are playing. A sound over a cap takes the place of the oldest, which fades out quickly.</summary>
internal sealed class EffectVoices
{
    public const int MostPerSound = 4;
    public const int MostInAll = 20;

    // Copies that start together would only be heard as one sound, far too loud.
    private const int ShortestGap = SoundBank.SampleRate / 30;
    private const float FadeStep = 1 / (0.01f * SoundBank.SampleRate);

    // Oldest first. The spare half holds the voices that are fading out.
    private readonly Voice[] _voices = new Voice[MostInAll * 2];

    public int Count { get; private set; }

    public void Start(short[] samples, float volume, float speed)
    {
        if (Count == _voices.Length) return;
        int alike = 0, all = 0, oldestAlike = 0, oldest = 0;
        for (var i = Count - 1; i >= 0; i--)
        {
            if (_voices[i].IsReplaced) continue;
            (all, oldest) = (all + 1, i);
            if (_voices[i].Samples != samples) continue;
            if (_voices[i].Position < ShortestGap) return;
            (alike, oldestAlike) = (alike + 1, i);
        }

        if (alike == MostPerSound) _voices[oldestAlike].IsReplaced = true;
        else if (all == MostInAll) _voices[oldest].IsReplaced = true;
        _voices[Count++] = new Voice(samples, volume, speed);
    }

    public void AddTo(Span<float> output)
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (_voices[i].AddTo(output)) _voices[kept++] = _voices[i];
        }

        Count = kept;
    }

    private struct Voice(short[] samples, float volume, float speed)
    {
        public readonly short[] Samples = samples;
        public double Position;
        public bool IsReplaced;
        private float _fade = 1;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            foreach (ref var sample in output)
            {
                var index = (int)Position;
                if (IsReplaced) _fade -= FadeStep;
                if (index + 1 >= Samples.Length || _fade <= 0) return false;
                var value = float.Lerp(Samples[index], Samples[index + 1], (float)(Position - index));
                sample += value * volume * _fade / short.MaxValue;
                Position += speed;
            }

            return true;
        }
    }
}
