using Brask.Engine.Diagnostics;
using Brask.Engine.Time;

namespace Brask.Engine.Sound;

/// <summary>Plays the game's sound groups and its playlist. Without a sound device it only checks the names.</summary>
public static class Audio
{
    static string? playlistName;
    static int song;
    static SoundBank? sounds;
    static SoundBoard? speakers;
    static Arrival? arrival;

    /// <summary>Raised with the name of each sound group played.</summary>
    public static event Action<string>? Played;

    /// <summary>Null until the sounds have been read, which a host may do in the background.</summary>
    public static SoundBank? Sounds => sounds;

    /// <summary>The playlist's own volume, from 0 to 1, on top of its mixer's: the lowest that anyone hushes it to.</summary>
    public static float PlaylistVolume
    {
        get
        {
            float volume = 1;
            foreach (float hushed in Hushes.Values)
                volume = Math.Min(volume, hushed);
            return volume;
        }
    }

    public static string? Song =>
        playlistName is not null && sounds?.Playlist(playlistName) is { } songs ? songs[song % songs.Count] : null;

    internal static float MusicDecibels { get; set; }

    internal static float EffectsDecibels { get; set; }

    static Dictionary<object, float> Hushes => field ??= [];

    public static void Play(string group, float volume = 1)
    {
        if (sounds is { } bank && !bank.HasGroup(group))
            Log.Error($"There is no sound group '{group}'.");
        speakers?.Play(group, volume);
        Played?.Invoke(group);
    }

    /// <summary>Holds the playlist down to a volume until the same holder lets go.</summary>
    public static void Hush(object holder, float volume) => Hushes[holder] = Math.Clamp(volume, 0, 1);

    public static void Unhush(object holder) => Hushes.Remove(holder);

    /// <summary>Goes to the first song of a playlist. Each song loops until <see cref="NextSong"/>.</summary>
    public static void StartPlaylist(string name) => (playlistName, song) = (name, 0);

    public static void NextSong() => song++;

    /// <summary>
    /// Hands over the sounds and the device (null when there is none) from any thread. The frame takes them up at its end,
    /// so that only the frame's thread ever reads them.
    /// </summary>
    public static void Connect(SoundBank bank, SoundBoard? board) => Volatile.Write(ref arrival, new(bank, board));

    internal static void Launch(SoundBank? bank) => sounds = bank;

    /// <summary>Passes the frame's state on to the device, which may have come up since the last one.</summary>
    internal static void Update()
    {
        if (Interlocked.Exchange(ref arrival, null) is { } arrived)
            (sounds, speakers) = (arrived.Sounds, arrived.Speakers);
        if (speakers is not { } device)
            return;

        device.MusicGain = Clock.Held ? 0 : PlaylistVolume * Gain(MusicDecibels);
        device.EffectsGain = Gain(EffectsDecibels);
        if (Song is { } tune)
            device.PlayTune(tune);
    }

    static float Gain(float decibels) => decibels > -80 ? MathF.Pow(10, Math.Min(decibels, 0) / 20) : 0;

    sealed record Arrival(SoundBank Sounds, SoundBoard? Speakers);
}
