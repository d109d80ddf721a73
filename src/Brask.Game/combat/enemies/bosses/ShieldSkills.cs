namespace Brask.Runtime;

/// <summary>A boss adds to its own shield at a steady beat.</summary>
public sealed class ShieldingSkill : Component, IBossSkill
{
    const float Charge = 100;

    public ShieldGroupProperty shield_group = null!;
    public StateAnimator animator = null!;
    public float cooldown = 5;
    public ParticleEmitter? shielding_particles;

    public void HealShield()
    {
        shield_group.value += Charge;
        shielding_particles?.Play();
    }

    protected override void OnStart() => StartRoutine(BossSkill.Every(cooldown, animator, BossSkill.SKILL_1));
}

/// <summary>Once, a while after it has come, a boss shatters the ship's shield.</summary>
public sealed class BreakShieldSkill : Component, IBossSkill
{
    public StateAnimator m_animator = null!;
    public float m_delay = 5;
    public ParticleEmitter m_particles = null!;

    public void PlayVFX() => m_particles.Play();

    public void BreakShield() => Player.Instance.team_entity.Require<ShieldGroupProperty>().value = 0;

    protected override void OnStart() => StartRoutine(DelayTrigger());

    IEnumerable<Pause> DelayTrigger()
    {
        yield return Pause.Seconds(m_delay);
        BossSkill.Begin(m_animator, BossSkill.SKILL_2);
    }
}
