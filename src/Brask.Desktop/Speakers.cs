/*
 * Connect loads the sounds, opens a stream and hands SDL a callback, Feed, which renders the sound
 * board whenever the stream wants samples. Connect and Dispose take the same lock, so a Connect
 * that comes late sees the flag and opens nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brask.Desktop;

/// <summary>Feeds the default sound device from the game's sound board. Without a device the game stays silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 512;

    readonly Lock connecting = new();
    /// <summary>
    /// Keeps the board reachable while SDL holds it only as a number.
    /// </summary>
    GCHandle<SoundBoard> board;
    SDL_AudioStream* stream;
    bool disposed;

    /// <summary>Slow, and meant for a background thread.</summary>
    public void Connect(string folder)
    {
        var bank = new SoundBank(folder);
        lock (connecting)
        {
            if (disposed)
                return;

            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundBank.SampleRate };
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
                stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            if (stream is null)
            {
                Log.Info($"There is no sound device: {SDL_GetError()}");
                Audio.Connect(bank, null);
                return;
            }

            board = new(new SoundBoard(bank));
            Audio.Connect(bank, board.Target);
            SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<SoundBoard>.ToIntPtr(board));
            // SDL opens the device paused, so nothing sounds before this.
            SetPlaying(true);
        }
    }

    /// <summary>
    /// Does nothing until a stream is open.
    /// </summary>
    public void SetPlaying(bool playing)
    {
        if (stream is not null)
            _ = playing ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        lock (connecting)
        {
            disposed = true;
            if (stream is null)
                return;
            // The stream goes first, because its callback uses the board and the handle.
            SDL_DestroyAudioStream(stream);
            board.Target.Dispose();
            board.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint board, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks of 2048 bytes are put in, so a request for 3000 gets two, 4096 bytes, and
        // the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<SoundBoard>.FromIntPtr(board).Target.Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
