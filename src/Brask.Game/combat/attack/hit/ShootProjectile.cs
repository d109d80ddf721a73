namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>Fires one projectile on the hit frame.</summary>
public sealed class ShootProjectile : Shooter
{
    /// <summary>Without one, shots leave from the shooter's own position.</summary>
    public Transform? m_shoot_barrel;
    public ParticleEmitter? m_muzzle_particle;

    /// <summary>The muzzle effect is part of the unit, not a template.</summary>
    public bool m_play_particle_instance;
    public AAttackerAnimator? m_attacker_animator;
    public OnHitStrategy on_hit = new SingleHit();
    public E_Projectile m_projectile_prefab = null!;

    /// <summary>An attack is on its way to the hit frame.</summary>
    public bool IsWindingUp { get; private set; }

    public Vector3 GetBarrelPosition() => (m_shoot_barrel ?? Transform).Position;

    public void SpawnMuzzleVFX() => Flash(m_muzzle_particle, m_play_particle_instance, m_shoot_barrel ?? Transform);

    protected override async Task Deliver(SceneObject target, Hit hit)
    {
        E_Projectile? projectile;
        bool loaded;
        CancelAim(true);
        try
        {
            IsWindingUp = true;
            await WindUp(m_attacker_animator);
            if (Lifetime.IsCancellationRequested)
                return;
            IsWindingUp = false;
            if (!target.Exists() || (projectile = Load(m_projectile_prefab, GetBarrelPosition(), Quaternion.Identity)) is null)
                return;
            SpawnMuzzleVFX();
            loaded = await Wait.NextFrame(Lifetime);
        }
        finally
        {
            CancelAim(false);
        }

        if (loaded && this.Exists() && target.Exists())
            await Fly(projectile, target, hit, on_hit);
        else if (projectile.Exists())
            PoolUtility.DeSpawnInGameObject(projectile.Transform);
    }
}
