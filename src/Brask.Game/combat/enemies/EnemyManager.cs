using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The enemies that are still fighting, in the order they came.</summary>
public sealed class EnemyManager : MonoSingleton<EnemyManager>
{
    [NotStored] public readonly List<SceneObject> enemies_alive = [];

    /// <summary>Stops every enemy where it stands.</summary>
    public void DisposeEnemies()
    {
        foreach (var enemy in enemies_alive)
            enemy.Get<BehaviourManager>()?.Dispose();
    }
}
