/*
 * Burns a target through the timing loops of Dot, with a flame that each buff owns. Create tunes a
 * new burn and spawns its flame, OnAdd hangs the flame on the target and starts the loops, and
 * OnRemove ends both.
 */
namespace Brask.Runtime;

/// <summary>A burn: each tick deals a share of the attacker's present attack.</summary>
public sealed class IgniteTarget : Dot
{
    float m_atk_percent;
    ParticleEmitter? particle;

    public void Init(float duration, float tick_time, int max_stack, int id, float atk_percent, ParticleEmitter? flame)
    {
        Init(duration, tick_time, max_stack, id);
        m_atk_percent = atk_percent;
        // The flame waits at the world's origin until OnAdd moves it, and only OnRemove gives it
        // back.
        particle = flame is null ? null : PoolUtility.SpawnVFX(flame, Vector3.Zero, Quaternion.Identity);
    }

    public override bool OnAdd()
    {
        if (particle is not null)
        {
            particle.Transform.SetParent(Target.GetInChildren<UnitVFX>()?.bottom_vfx ?? Target.Transform);
            particle.Transform.LocalPosition = Vector3.Zero;
        }
        // The first tick strikes inside this call, so the flame is attached beforehand.
        return base.OnAdd();
    }

    public override void OnRemove()
    {
        base.OnRemove();
        if (particle is not null)
            PoolUtility.DespawnVFX(particle);
        // Forgetting the flame keeps a second removal from despawning it twice.
        particle = null;
    }

    /// <summary>
    /// Attack is read afresh at each tick: with a share of 0.1, an attack of 200 deals 20, and 30
    /// once it has risen to 300.
    /// </summary>
    protected override void OnUpdateTick() =>
        Target.Strike(new() { shield_damage = Source.Require<AttackProperty>().value * m_atk_percent });
}

/// <summary>Tunes an <see cref="IgniteTarget"/>. It has no id of its own, so burns pile up side by side.</summary>
public sealed class IgniteTargetBuffCreator : BuffCreator<IgniteTarget>
{
    public int m_max_stack;
    public float m_duration;
    public float m_ticktime;
    public float m_atk_percent;
    public int m_id;
    public ParticleEmitter? particle;

    public override IgniteTarget Create()
    {
        var burn = new IgniteTarget();
        burn.Init(m_duration, m_ticktime, m_max_stack, m_id, m_atk_percent, particle);
        return burn;
    }
}
