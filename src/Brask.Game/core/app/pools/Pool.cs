namespace Brask.Runtime;

/// <summary>What the game adds to the engine's named pools.</summary>
public static class Pool
{
    /// <summary>The pool of that name, which from now on holds the template.</summary>
    public static SpawnPool GetOrInit(string pool_name, SceneObject template)
    {
        var pool = SpawnPool.Named(pool_name);
        pool.AddTemplate(template.Transform);
        return pool;
    }

    public static Transform SpawnVFX(this SpawnPool pool, string template_name, Vector3 position, Quaternion rotation)
    {
        var template = pool.Template(template_name);
        if (template.Get<ParticleEmitter>() is { } effect)
            return pool.Spawn(effect, position, rotation).Transform;

        Log.Error("Spawn particle wrong");
        return pool.Spawn(template, position, rotation);
    }
}
