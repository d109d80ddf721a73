namespace Brask.Runtime.UI;

/// <summary>Stops game time for as long as it is enabled.</summary>
public sealed class PauseGame : Component
{
    protected override void OnEnable() => Clock.Pause.Take(this);

    protected override void OnDisable() => Clock.Pause.Release(this);
}
