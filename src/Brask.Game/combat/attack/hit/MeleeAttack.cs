namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>Strikes the target on the hit frame, with nothing flying between them.</summary>
public sealed class MeleeAttack : HitDelivery
{
    public ParticleEmitter? m_hit_particle;
    public AAttackerAnimator? m_attacker_animator;
    public required Transform m_hit_point;
    public OnHitStrategy on_hit = new SingleHit();

    /// <summary>Seconds from the hit frame to the strike.</summary>
    public float m_delay;

    public void SpawnMuzzleVFX() => Cues.Show(m_hit_particle, m_hit_point ?? Transform);

    protected override async Task Deliver(SceneObject target, Hit hit)
    {
        await WindUp(m_attacker_animator);
        if (Lifetime.IsCancellationRequested || !await AwaitableUtility.WaitForSeconds(m_delay, Lifetime) || !target.Exists())
            return;
        SpawnMuzzleVFX();
        await on_hit.Trigger(target, hit);
    }
}
