using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The way to the player's side of a battle. It wakes before the team, whose skills ask for it as they wake.</summary>
[ExecutionOrder(-995)]
public sealed class Player : MonoSingleton<Player>
{
    public required TeamInGame team_entity;
    public required Wingman wing_man;
}
