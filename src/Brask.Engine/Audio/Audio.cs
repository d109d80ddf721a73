namespace Brask.Engine;

/// <summary>Plays the game's sound groups and its playlist. Without a sound device it only checks the names.</summary>
public static class Audio
{
    static string? playlistName;
    static int song;

    /// <summary>Raised with the name of each sound group played.</summary>
    public static event Action<string>? Played;

    /// <summary>The playlist's own volume, from 0 to 1, on top of its mixer's.</summary>
    public static float PlaylistVolume { get; set; } = 1;

    public static string? Song =>
        playlistName is not null && App.Platform.Sounds?.Playlist(playlistName) is { } songs ? songs[song % songs.Count] : null;

    internal static float MusicDecibels { get; set; }

    internal static float EffectsDecibels { get; set; }

    public static void Play(string group, float volume = 1)
    {
        if (App.Platform.Sounds is { } bank && !bank.HasGroup(group))
            Log.Error($"There is no sound group '{group}'.");
        App.Platform.Speakers?.Play(group, volume);
        Played?.Invoke(group);
    }

    /// <summary>Goes to the first song of a playlist. Each song loops until <see cref="NextSong"/>.</summary>
    public static void StartPlaylist(string name) => (playlistName, song) = (name, 0);

    public static void NextSong() => song++;

    /// <summary>Passes the frame's state on to the device, which may have come up since the last one.</summary>
    internal static void Update()
    {
        if (App.Platform.Speakers is not { } speakers)
            return;

        speakers.MusicGain = Clock.Held ? 0 : PlaylistVolume * Gain(MusicDecibels);
        speakers.EffectsGain = Gain(EffectsDecibels);
        if (Song is { } tune)
            speakers.PlayTune(tune);
    }

    static float Gain(float decibels) => decibels > -80 ? MathF.Pow(10, Math.Min(decibels, 0) / 20) : 0;
}
