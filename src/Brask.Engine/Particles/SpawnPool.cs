/*
 * Hands out copies of template objects and takes them back for reuse. Spawn pops an idle instance
 * from the template's shelf or creates one, and records it in spawned; Despawn uses that record to
 * return it to the right shelf. Effects are also listed in effects, which OnLateFrame watches to
 * despawn the finished ones. Pools find each other's callers through a static table, filled in
 * OnWake.
 */
using System.Diagnostics.CodeAnalysis;
using Brask.Engine.Diagnostics;
using Brask.Engine.Objects;

namespace Brask.Engine.Particles;

/// <summary>
/// A named pool of copies of templates, which it tells apart by their names. A spawned instance is inactive until its
/// caller has prepared and activated it.
/// </summary>
[ExecutionOrder(-100000)]
public sealed class SpawnPool : Component
{
    /// <summary>
    /// The key in Pools, so it has to be set before OnWake and stay the same until OnDestroy.
    /// </summary>
    public string PoolName = "";

    readonly Dictionary<string, Shelf> shelves = [];
    readonly Dictionary<Transform, Shelf> spawned = [];
    readonly List<ParticleEmitter> effects = [];

    /// <summary>Makes the instances of every pool, from a template, a position and a rotation.</summary>
    public static Func<SceneObject, Vector3, Quaternion, SceneObject>? Instantiate { get; set; }

    /// <summary>How many instances are out.</summary>
    public int SpawnedCount => spawned.Keys.Count(instance => instance.Exists());

    static Dictionary<string, SpawnPool> Pools => field ??= [];

    public static SpawnPool Named(string name) =>
        TryGet(name, out var pool) ? pool : throw new KeyNotFoundException($"There is no pool named '{name}'.");

    public static bool TryGet(string name, [NotNullWhen(true)] out SpawnPool? pool) => Pools.TryGetValue(name, out pool);

    public Transform Template(string name) => shelves.TryGetValue(name, out var shelf)
        ? shelf.Template
        : throw new KeyNotFoundException($"The pool '{PoolName}' has no template named '{name}'.");

    public void AddTemplate(Transform template) => ShelfOf(template);

    public Transform Spawn(Transform template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    public Transform Spawn(Transform template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var shelf = ShelfOf(template);
        if (!shelf.Idle.TryPop(out var instance))
            instance = Create(shelf.Template.SceneObject, position, rotation);

        // The parent comes first, because the world position and rotation are converted through
        // it. The scale is the template's local one, so the parent's scale still applies.
        instance.SetParent(parent ?? Transform, keepWorld: false);
        (instance.Position, instance.Rotation, instance.LocalScale) = (position, rotation, shelf.Template.LocalScale);
        spawned.Add(instance, shelf);
        return instance;
    }

    /// <summary>Spawns an effect that comes back by itself once its last particle has died.</summary>
    public ParticleEmitter Spawn(ParticleEmitter template, Vector3 position, Quaternion rotation)
    {
        var effect = Spawn(template.Transform, position, rotation).Require<ParticleEmitter>();
        // Watched from now on: an effect that is not yet playing counts as finished, so the caller
        // has to activate it before the next OnLateFrame.
        effects.Add(effect);
        return effect;
    }

    public void Despawn(Transform instance)
    {
        // Removal comes first, so a second call for the same instance ends here. A destroyed
        // instance is forgotten without an error and does not go back on a shelf.
        if (!spawned.Remove(instance, out var shelf))
        {
            if (instance.Exists())
                Log.Error($"'{instance.Name}' is already despawned, or is not from the pool '{PoolName}'.");
            return;
        }

        if (instance.Get<ParticleEmitter>() is { } effect)
            effects.Remove(effect);
        if (!instance.Exists())
            return;

        instance.SceneObject.SetActive(false);
        instance.SetParent(Transform, keepWorld: false);
        shelf.Idle.Push(instance);
    }

    protected internal override void OnWake() => Pools[PoolName] = this;

    protected internal override void OnLateFrame()
    {
        // Backwards, because Despawn removes from this list; the check against Count covers a
        // despawn that takes further effects with it.
        for (int i = effects.Count - 1; i >= 0; i--)
            if (i < effects.Count && !effects[i].IsAlive)
                Despawn(effects[i].Transform);
    }

    protected internal override void OnDestroy() => Pools.Remove(PoolName);

    static Transform Create(SceneObject template, Vector3 position, Quaternion rotation)
    {
        var instance = Instantiate?.Invoke(template, position, rotation) ?? template.Copy(position, rotation);
        // Leaves a new instance inactive, like one taken from the shelf.
        instance.SetActive(false);
        return instance.Transform;
    }

    /// <summary>
    /// The first template of a name keeps the shelf; a later one of the same name gets copies of
    /// the first.
    /// </summary>
    Shelf ShelfOf(Transform template) =>
        shelves.TryGetValue(template.Name, out var shelf) ? shelf : shelves[template.Name] = new(template, new());

    sealed record Shelf(Transform Template, Stack<Transform> Idle);
}
