/*
 * Supplies the steps for each barrel of the volley that VolleyShooter runs: Ready awaits the
 * barrel's animator, then Discharge loads its projectile. Both index m_attacker_info, whose length
 * sets the number of shots.
 */
namespace Brask.Runtime.Combat.HitStrategy;

/// <summary>One barrel of a <see cref="MultipleShootProjectile"/>.</summary>
public sealed class AttackerInfo
{
    public Transform m_shoot_barrel = null!;
    public ParticleEmitter? m_muzzle_particle;
    /// <summary>
    /// When null, the barrel is ready at once.
    /// </summary>
    public AAttackerAnimator? m_attacker_animator;
    public E_Projectile m_projectile_prefab = null!;
}

/// <summary>A volley from several barrels, each with its own mouth, flash and projectile.</summary>
public sealed class MultipleShootProjectile : VolleyShooter
{
    public AttackerInfo[] m_attacker_info = [];

    protected override int Barrels => m_attacker_info.Length;

    protected override Task Ready(int barrel) => WindUp(m_attacker_info[barrel].m_attacker_animator);

    protected override E_Projectile? Discharge(int barrel)
    {
        var info = m_attacker_info[barrel];
        var projectile = Load(info.m_projectile_prefab, info.m_shoot_barrel.Position, info.m_shoot_barrel.Rotation);
        // Load gives null in a scene without the pool; then the barrel neither flashes nor fires.
        if (projectile is not null)
            Cues.Show(info.m_muzzle_particle, info.m_shoot_barrel);
        return projectile;
    }
}
