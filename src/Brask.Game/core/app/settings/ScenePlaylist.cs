/*
 * Starts the named playlist once, when its object wakes.
 */
namespace Brask.Runtime;

/// <summary>Starts a scene's music.</summary>
public sealed class ScenePlaylist : Component
{
    public required string playlist;

    protected override void OnWake() => Audio.StartPlaylist(playlist);
}
