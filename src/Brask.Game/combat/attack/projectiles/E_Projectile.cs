namespace Brask.Runtime;

/// <summary>A pooled shot: how fast it flies, and how it bursts.</summary>
public sealed class E_Projectile : Component, ISelfWiring
{
    public SceneObject? visual;
    public ParticleEmitter? explode_particle;
    public string? sfx_key;

    /// <summary>Seconds for which the spent shot lingers unseen, so that its trail can fade.</summary>
    public float delay_despawn;
    public float speed = 5;

    public void DeSpawn()
    {
        Cues.Show(explode_particle, Transform.Position);
        Cues.Sound(sfx_key);
        StartRoutine(Linger());
    }

    public void OnInspectorValidate() => visual?.Get<SpriteRenderer>()?.SortingLayer = "Bullet";

    IEnumerable<Pause> Linger()
    {
        visual?.SetActive(false);
        yield return Pause.Seconds(delay_despawn);
        if (!SpawnPool.TryGet(PoolName.IN_GAME, out var pool))
            yield break;
        pool.Despawn(Transform);
        visual?.SetActive(true);
    }
}
