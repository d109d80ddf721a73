using System.Collections.Concurrent;

namespace Brask.Engine;

/// <summary>
/// The mixer in front of a sound device. The main thread says what to play, the audio thread calls <see cref="Render"/>, and a
/// thread of the board's own synthesises the bank, so that neither of the others ever waits.
/// </summary>
public sealed class SoundBoard : IDisposable
{
    private const int BlockSize = 512;
    private const int MostRequests = 64;

    private readonly SoundBank _bank;
    private readonly Dictionary<string, Recording> _groups;
    private readonly Dictionary<string, TuneDeck> _decks;
    private readonly Thread _renderer;
    private readonly Random _random = new(1);

    private readonly ConcurrentQueue<(short[] Samples, float Volume, float Speed)> _requests = new();
    private volatile TuneDeck? _wanted;
    private volatile bool _disposed;

    // Only the audio thread touches these.
    private readonly EffectVoices _voices = new();
    private readonly float[] _effects = new float[BlockSize];
    private SmoothGain _musicGain, _effectsGain;
    private Limiter _limiter;

    public SoundBoard(SoundBank bank)
    {
        _bank = bank;
        _groups = bank.Groups.ToDictionary(name => name, name => new Recording(() => bank.RenderGroup(name)));
        _decks = bank.Tunes.ToDictionary(name => name, name => new TuneDeck(new Recording(() => bank.RenderTune(name))));
        _renderer = new Thread(RenderBank) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.Lowest };
        _renderer.Start();
    }

    /// <summary>A linear gain; changes are smoothed.</summary>
    public float MusicGain { get; set; } = 1;

    /// <summary>A linear gain; changes are smoothed.</summary>
    public float EffectsGain { get; set; } = 1;

    /// <summary>Plays a group once. One that is unknown, or not synthesised yet just after launch, is passed over.</summary>
    public void Play(string group, float volume)
    {
        // A stalled device must not come back to a backlog.
        if (_groups.GetValueOrDefault(group)?.Samples is not { } samples || _requests.Count >= MostRequests) return;
        _requests.Enqueue((samples, volume, 1 + _bank.Variation(group) * (_random.NextSingle() * 2 - 1)));
    }

    /// <summary>Cross-fades to a looping tune, or to silence when it is unknown. The tune that is playing plays on.</summary>
    public void PlayTune(string tune) => _wanted = _decks.GetValueOrDefault(tune);

    /// <summary>Fills the buffer with the next samples, without allocating.</summary>
    public void Render(Span<float> mono)
    {
        while (_requests.TryDequeue(out var request)) _voices.Start(request.Samples, request.Volume, request.Speed);
        for (var start = 0; start < mono.Length; start += BlockSize)
            Mix(mono.Slice(start, Math.Min(BlockSize, mono.Length - start)));
    }

    /// <summary>Stops synthesising after the piece in hand.</summary>
    public void Dispose() => _disposed = true;

    internal void WaitUntilSynthesised() => _renderer.Join();

    private void Mix(Span<float> block)
    {
        var wanted = _wanted;
        block.Clear();
        foreach (var (_, deck) in _decks) deck.AddTo(block, deck == wanted);

        var effects = _effects.AsSpan(0, block.Length);
        effects.Clear();
        _voices.AddTo(effects);

        for (var i = 0; i < block.Length; i++)
            block[i] = _limiter.Next(block[i] * _musicGain.Toward(MusicGain) + effects[i] * _effectsGain.Toward(EffectsGain));
    }

    private void RenderBank()
    {
        var pending = _groups.Values.Concat(_decks.Values.Select(deck => deck.Recording)).ToList();
        while (pending.Count > 0 && !_disposed)
        {
            // The tune that is being waited for goes first.
            var next = _wanted?.Recording is { Samples: null } awaited ? awaited : pending[0];
            next.Render();
            pending.Remove(next);
        }
    }
}
