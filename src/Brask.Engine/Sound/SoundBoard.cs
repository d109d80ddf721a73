using System.Collections.Concurrent;

namespace Brask.Engine.Sound;

/// <summary>
/// The mixer in front of a sound device. The main thread says what to play, the audio thread calls <see cref="Render"/>, and a
/// thread of the board's own synthesises the bank, so that neither of the others ever waits.
/// </summary>
public sealed class SoundBoard : IDisposable
{
    const int BlockSize = 512;
    const int MostRequests = 64;

    readonly SoundBank bank;
    readonly Dictionary<string, Recording> groups;
    readonly Dictionary<string, TuneDeck> decks;
    readonly Thread renderer;
    readonly Random random = new(1);

    readonly ConcurrentQueue<(short[] Samples, float Volume, float Speed)> requests = new();
    volatile TuneDeck? wanted;
    volatile bool disposed;

    // Only the audio thread touches these.
    readonly EffectVoices voices = new();
    readonly float[] effectsBlock = new float[BlockSize];
    SmoothGain musicGain, effectsGain;
    Limiter limiter;

    public SoundBoard(SoundBank bank)
    {
        this.bank = bank;
        groups = bank.Groups.ToDictionary(name => name, name => new Recording(() => bank.RenderGroup(name)));
        decks = bank.Tunes.ToDictionary(name => name, name => new TuneDeck(new Recording(() => bank.RenderTune(name))));
        // The sounds are rendered ahead, away from the frame; the device plays only what is already rendered.
#pragma warning disable RS0030
        renderer = new Thread(RenderBank) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.Lowest };
#pragma warning restore RS0030
        renderer.Start();
    }

    /// <summary>A linear gain; changes are smoothed.</summary>
    public float MusicGain { get; set; } = 1;

    /// <summary>A linear gain; changes are smoothed.</summary>
    public float EffectsGain { get; set; } = 1;

    /// <summary>Plays a group once. One that is unknown, or not synthesised yet just after launch, is passed over.</summary>
    public void Play(string group, float volume)
    {
        // A stalled device must not come back to a backlog.
        if (groups.GetValueOrDefault(group)?.Samples is not { } samples || requests.Count >= MostRequests)
            return;
        requests.Enqueue((samples, volume, 1 + bank.Variation(group) * (random.NextSingle() * 2 - 1)));
    }

    /// <summary>Cross-fades to a looping tune, or to silence when it is unknown. The tune that is playing plays on.</summary>
    public void PlayTune(string tune) => wanted = decks.GetValueOrDefault(tune);

    /// <summary>Fills the buffer with the next samples, without allocating.</summary>
    public void Render(Span<float> mono)
    {
        while (requests.TryDequeue(out var request))
            voices.Start(request.Samples, request.Volume, request.Speed);
        for (int start = 0; start < mono.Length; start += BlockSize)
            Mix(mono.Slice(start, Math.Min(BlockSize, mono.Length - start)));
    }

    /// <summary>Stops synthesising after the piece in hand.</summary>
    public void Dispose() => disposed = true;

    internal void WaitUntilSynthesised() => renderer.Join();

    void Mix(Span<float> block)
    {
        var playing = wanted;
        block.Clear();
        foreach (var (_, deck) in decks)
            deck.AddTo(block, deck == playing);

        var effects = effectsBlock.AsSpan(0, block.Length);
        effects.Clear();
        voices.AddTo(effects);

        for (int i = 0; i < block.Length; i++)
            block[i] = limiter.Next(block[i] * musicGain.Toward(MusicGain) + effects[i] * effectsGain.Toward(EffectsGain));
    }

    void RenderBank()
    {
        var pending = groups.Values.Concat(decks.Values.Select(deck => deck.Recording)).ToList();
        while (pending.Count > 0 && !disposed)
        {
            // The tune that is being waited for goes first.
            var next = wanted?.Recording is { Samples: null } awaited ? awaited : pending[0];
            next.Render();
            pending.Remove(next);

            // A tune leaves megabytes of scratch tracks behind, which the collector would sit on.
            if (!groups.ContainsValue(next) || pending.Count == 0)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
