namespace Brask.Engine.Sound;

/// <summary>Loops one tune, fading in while it is wanted and out when it is not. Once silent, it starts from the top.</summary>
sealed class TuneDeck(Recording recording)
{
    const float FadeStep = 1 / (0.9f * SoundBank.SampleRate);

    int position;
    float fade;

    public Recording Recording => recording;

    public void AddTo(Span<float> output, bool wanted)
    {
        if (recording.Samples is not { Length: > 0 } samples)
            return;
        foreach (ref float sample in output)
        {
            fade = Math.Clamp(fade + (wanted ? FadeStep : -FadeStep), 0, 1);
            if (fade == 0)
            {
                position = 0;
                return;
            }

            // Rising faster than a straight line keeps a cross-fade from sagging in the middle.
            sample += samples[position] * fade * (2 - fade) / short.MaxValue;
            position = (position + 1) % samples.Length;
        }
    }
}
