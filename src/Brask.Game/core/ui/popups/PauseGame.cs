namespace Brask.Runtime.UI;

/// <summary>Stops game time for as long as it is enabled.</summary>
public sealed class PauseGame : Component
{
    protected override void OnEnable() => Clock.TimeScale = 0;

    protected override void OnDisable() => Clock.TimeScale = 1;
}
