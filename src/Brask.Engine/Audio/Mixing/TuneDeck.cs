namespace Brask.Engine;

/// <summary>Loops one tune, fading in while it is wanted and out when it is not. Once silent, it starts from the top.</summary>
internal sealed class TuneDeck(Recording recording)
{
    private const float FadeStep = 1 / (0.9f * SoundBank.SampleRate);

    private int _position;
    private float _fade;

    public Recording Recording => recording;

    public void AddTo(Span<float> output, bool wanted)
    {
        if (recording.Samples is not { Length: > 0 } samples) return;
        foreach (ref var sample in output)
        {
            _fade = Math.Clamp(_fade + (wanted ? FadeStep : -FadeStep), 0, 1);
            if (_fade == 0)
            {
                _position = 0;
                return;
            }

            // Rising faster than a straight line keeps a cross-fade from sagging in the middle.
            sample += samples[_position] * _fade * (2 - _fade) / short.MaxValue;
            _position = (_position + 1) % samples.Length;
        }
    }
}
