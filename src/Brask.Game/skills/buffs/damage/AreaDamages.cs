/*
 * Spreads a hit to enemies other than its target, within a radius or everywhere. A creator takes a
 * buff from its type's pool and tunes it. Once Source and Target are set, the inherited OnAdd
 * strikes each live enemy that Reaches accepts, and OnRemove returns the buff to the pool.
 */
namespace Brask.Runtime;

/// <summary>An explosion around the target of a hit.</summary>
public sealed class CircleAoeDamage : AreaDamage<CircleAoeDamage>
{
    float m_radius;
    ParticleEmitter? vfx;

    public void Init(float atk_percent, float radius, ParticleEmitter? effect) =>
        (m_atk_percent, m_radius, vfx) = (atk_percent, radius, effect);

    public override bool OnAdd()
    {
        Cues.Show(vfx, Target.Transform.Position);
        Audio.Play("EXPLOSION_Distorted_08_Medium_stereo");
        return base.OnAdd();
    }

    /// <summary>
    /// Depth is ignored and the edge counts: with a radius of 5, an enemy 3 across and 4 up is hit,
    /// whatever its Z.
    /// </summary>
    protected override bool Reaches(SceneObject enemy) =>
        Vector2.Distance(enemy.Transform.Position.XY(), Target.Transform.Position.XY()) <= m_radius;
}

/// <summary>A hit that spreads to every other enemy.</summary>
public sealed class DealDamageAllMap : AreaDamage<DealDamageAllMap>
{
    public void Init(float atk_percent) => m_atk_percent = atk_percent;

    protected override bool Reaches(SceneObject enemy) => true;
}

/// <summary>Rides on hits, and makes each explode.</summary>
public sealed class CircleAoeDamageBuffCreator(float m_atk_percent, float m_radius, ParticleEmitter? vfx) : IBuffCreator
{
    public int ID => int.MinValue;

    public IBuff Create()
    {
        var buff = CircleAoeDamage.Pool.Get();
        // Release clears only Source and Target, so a reused buff still holds its last tuning
        // until Init overwrites it.
        buff.Init(m_atk_percent, m_radius, vfx);
        return buff;
    }
}

/// <summary>Rides on hits, and makes each spread.</summary>
public sealed class DealDamageAllMapBuffCreator(float m_atk_percent) : IBuffCreator
{
    public int ID => int.MinValue;

    public IBuff Create()
    {
        var buff = DealDamageAllMap.Pool.Get();
        buff.Init(m_atk_percent);
        return buff;
    }
}
