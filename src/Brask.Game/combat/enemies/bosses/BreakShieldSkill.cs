namespace Brask.Runtime;

/// <summary>Once, a while after it has come, a boss shatters the ship's shield.</summary>
public sealed class BreakShieldSkill : Component, IBossSkill
{
    public required StateAnimator m_animator;
    public float m_delay = 5;
    public required ParticleEmitter m_particles;

    public void PlayVFX() => m_particles.Play();

    public void BreakShield() => Player.Instance.team_entity.Require<ShieldGroupProperty>().value = 0;

    protected override void OnStart() => StartRoutine(DelayTrigger());

    IEnumerable<Pause> DelayTrigger()
    {
        yield return Pause.Seconds(m_delay);
        BossSkill.Begin(m_animator, BossSkill.SKILL_2);
    }
}
