namespace Brask.Runtime;

/// <summary>A team that stays unmanned, for trying enemies on a bare target.</summary>
public sealed class TeamTestInGame : TeamInGame
{
    protected override void OnWake() { }
}
