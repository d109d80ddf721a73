using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Whoever runs the current fight: it calls enemies in and knows how hard the zone is.</summary>
public abstract class GameManager : MonoSingleton<GameManager>
{
    public virtual Task Spawn(
        Vector3 position, float delay, int enemy_index, Role role, Side side, int stage_index, CancellationToken token) =>
        Task.CompletedTask;

    public abstract float ZoneScale();
}
