namespace Brask.Runtime;

/// <summary>A sound for an animation event to play.</summary>
public sealed class SfxPlayer : Component
{
    public string sfx_key = "";

    public void PlaySound() => Cues.Sound(sfx_key);
}
