namespace Brask.Runtime;

/// <summary>The names of a scene's two pools.</summary>
public static class PoolName
{
    public const string IN_GAME = "in_game";
    public const string EFFECT_IN_GAME = "effect_in_game";
}

/// <summary>
/// Spawns active instances from the scene's pools. Despawning does nothing once the pools have gone with their scene.
/// </summary>
public static class PoolUtility
{
    /// <summary>The effect returns to its pool by itself when its last particle has died.</summary>
    public static ParticleEmitter SpawnVFX(ParticleEmitter template, Vector3 position, Quaternion rotation) =>
        Activate(SpawnPool.Named(PoolName.EFFECT_IN_GAME).Spawn(template, position, rotation));

    public static Transform SpawnVFX(string template_name, Vector3 position, Quaternion rotation) =>
        Activate(SpawnPool.Named(PoolName.EFFECT_IN_GAME).SpawnVFX(template_name, position, rotation));

    public static void DespawnVFX(ParticleEmitter effect) => Despawn(PoolName.EFFECT_IN_GAME, effect.Transform);

    public static Transform SpawnIngameObject(Transform template, Vector3 position, Quaternion rotation) =>
        Activate(SpawnPool.Named(PoolName.IN_GAME).Spawn(template, position, rotation));

    public static Transform SpawnIngameObject(Transform template, Transform parent) =>
        Activate(SpawnPool.Named(PoolName.IN_GAME).Spawn(template, parent.Position, parent.Rotation, parent));

    public static T? SpawnIngameObject<T>(Transform template, Vector3 position, Quaternion rotation) where T : class =>
        SpawnIngameObject(template, position, rotation).Get<T>();

    public static void DeSpawnInGameObject(Transform instance) => Despawn(PoolName.IN_GAME, instance);

    static T Activate<T>(T instance) where T : Component
    {
        instance.SceneObject.SetActive(true);
        return instance;
    }

    static void Despawn(string pool_name, Transform instance)
    {
        if (SpawnPool.TryGet(pool_name, out var pool))
            pool.Despawn(instance);
    }
}
