namespace Brask.Runtime;

/// <summary>Keeps an enemy on the <see cref="EnemyManager"/>'s list, and announces its arrival.</summary>
public sealed class ManagedEnemy : Component
{
    /// <summary>Hears of an enemy as it enters the fight.</summary>
    public delegate void OnSpawnEnemy(EnemyProperty enemy);

    public static event OnSpawnEnemy? on_spawn;

    protected override void OnEnable()
    {
        EnemyManager.Instance.enemies_alive.Add(SceneObject);
        on_spawn?.Invoke(Require<EnemyProperty>());
    }

    protected override void OnDisable() => EnemyManager.Instance?.enemies_alive.Remove(SceneObject);
}
