namespace Brask.Runtime;

/// <summary>Starts a scene's music.</summary>
public sealed class ScenePlaylist : Component
{
    public required string playlist;

    protected override void OnWake()
    {
        // The scene before may have left the music faded out.
        Audio.PlaylistVolume = 1;
        Audio.StartPlaylist(playlist);
    }
}
