namespace Brask.Engine;

/// <summary>A small warm room: damped echoes of unrelated lengths, smeared until none is heard alone.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the room has fallen by 60 dB.</summary>
    public const float Tail = 1.3f;

    private const float Brightness = 0.45f;

    private static ReadOnlySpan<int> Echoes => [1123, 1307, 1489, 1693, 1871, 2083];
    private static ReadOnlySpan<int> Smears => [131, 349, 563];

    public static void Apply(Span<float> track, float amount)
    {
        if (amount == 0) return;
        var wet = new float[track.Length];
        foreach (var delay in Echoes) AddEcho(track, wet, delay);
        foreach (var delay in Smears) Smear(wet, delay);
        for (var i = 0; i < track.Length; i++) track[i] += wet[i] * amount / 3;
    }

    private static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        var line = new float[delay];
        var feedback = Signal.Gain(-60f * delay / Signal.Samples(Tail));
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            damped += (slot - damped) * Brightness;
            wet[i] += damped;
            slot = dry[i] + damped * feedback;
        }
    }

    private static void Smear(Span<float> track, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < track.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = track[i] + slot / 2;
            track[i] = slot - fed / 2;
            slot = fed;
        }
    }
}
