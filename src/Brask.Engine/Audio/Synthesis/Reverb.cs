/*
 * Adds a room's echo to a track in place. Apply sums parallel feedback echoes of the dry track
 * into a separate buffer, runs that through the smears in turn and mixes it back. The track is not
 * lengthened, so the ringing needs silence at its end.
 */
namespace Brask.Engine;

/// <summary>A small warm room: damped echoes of unrelated lengths, smeared until none is heard alone.</summary>
static class Reverb
{
    /// <summary>Seconds until the room has fallen by 60 dB.</summary>
    public const float Tail = 1.3f;

    const float Brightness = 0.45f;

    static ReadOnlySpan<int> Echoes => [1123, 1307, 1489, 1693, 1871, 2083];
    static ReadOnlySpan<int> Smears => [131, 349, 563];

    public static void Apply(Span<float> track, float amount)
    {
        if (amount == 0)
            return;
        var wet = new float[track.Length];
        foreach (int delay in Echoes)
            AddEcho(track, wet, delay);
        foreach (int delay in Smears)
            Smear(wet, delay);
        for (int i = 0; i < track.Length; i++)
            track[i] += wet[i] * amount / 3;
    }

    static void AddEcho(ReadOnlySpan<float> dry, Span<float> wet, int delay)
    {
        var line = new float[delay];
        // Each round loses its delay's share of 60 dB, so the lines die away together: 1123
        // samples cost about 1.2 dB, 2083 about 2.2.
        float feedback = Signal.Gain(-60f * delay / Signal.Samples(Tail));
        float damped = 0f;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % delay];
            damped += (slot - damped) * Brightness;
            wet[i] += damped;
            slot = dry[i] + damped * feedback;
        }
    }

    static void Smear(Span<float> track, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < track.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = track[i] + slot / 2;
            // An all-pass: it spreads sound over time but keeps the strength of each frequency.
            // The slot must be read before the new value replaces it.
            track[i] = slot - fed / 2;
            slot = fed;
        }
    }
}
