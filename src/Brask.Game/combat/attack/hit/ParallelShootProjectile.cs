namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>A volley from one mouth: a shot for each animator's hit frame.</summary>
public sealed class ParallelShootProjectile : VolleyShooter
{
    public Transform? m_shoot_barrel;
    public ParticleEmitter? m_muzzle_particle;
    public AAttackerAnimator?[] m_attacker_animator = [];

    /// <summary>The muzzle effect is part of the unit, not a template.</summary>
    public bool m_play_particle_instance;
    public required E_Projectile m_projectile_prefab;

    /// <summary>Seconds from each hit frame to its shot.</summary>
    public float m_delay;

    protected override int Barrels => m_attacker_animator.Length;

    protected override async Task Ready(int barrel)
    {
        await WindUp(m_attacker_animator[barrel]);
        if (!Lifetime.IsCancellationRequested)
            await AwaitableUtility.WaitForSeconds(m_delay, Lifetime);
    }

    protected override E_Projectile? Discharge(int barrel)
    {
        var mouth = m_shoot_barrel ?? Transform;
        var projectile = Load(m_projectile_prefab, mouth.Position, Quaternion.Identity);
        if (projectile is not null)
            Flash(m_muzzle_particle, m_play_particle_instance, mouth);
        return projectile;
    }
}
