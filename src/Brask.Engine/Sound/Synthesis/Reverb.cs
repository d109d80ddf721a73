/*
 * Adds a decaying room sound to a finished track in place. Each sample feeds six damped feedback
 * delays side by side, and their sum runs through three short smearing delays in turn before a
 * share of it joins the dry signal. Nothing lengthens the track, so the caller appends silence
 * first for the echoes to ring into.
 */
namespace Brask.Engine.Sound;

/// <summary>A small warm room: damped echoes of unrelated lengths, smeared until none is heard alone.</summary>
static class Reverb
{
    /// <summary>Seconds until the room has fallen by 60 dB.</summary>
    public const float Tail = 1.3f;

    const float Brightness = 0.45f;

    static readonly IReadOnlyList<int> echoDelays = [1123, 1307, 1489, 1693, 1871, 2083];
    static readonly IReadOnlyList<int> smearDelays = [131, 349, 563];

    public static void Apply(Span<float> track, float amount)
    {
        if (amount == 0)
            return;
        Line[] echoes = [.. echoDelays.Select(delay => new Line(delay))];
        Line[] smears = [.. smearDelays.Select(delay => new Line(delay))];
        foreach (ref float sample in track)
        {
            float wet = 0;
            foreach (var line in echoes)
                wet += line.Echo(sample);
            foreach (var line in smears)
                wet = line.Smear(wet);
            sample += wet * amount / 3;
        }
    }

    sealed class Line(int delay)
    {
        readonly float[] slots = new float[delay];
        /// <summary>
        /// Sets the loss per round so that longer delays, which go round less often, fade at the
        /// same pace: 1123 samples lose about 1.2 dB, a factor of 0.87.
        /// </summary>
        readonly float feedback = Signal.Gain(-60f * delay / Signal.Samples(Tail));
        float damped;
        int position;

        public float Echo(float dry)
        {
            ref float slot = ref NextSlot();
            damped += (slot - damped) * Brightness;
            slot = dry + damped * feedback;
            return damped;
        }

        public float Smear(float sample)
        {
            ref float slot = ref NextSlot();
            float delayed = slot;
            // Overwrites the slot that was just read, hence the copy in delayed.
            slot = sample + delayed / 2;
            return delayed - slot / 2;
        }

        ref float NextSlot() => ref slots[position++ % slots.Length];
    }
}
