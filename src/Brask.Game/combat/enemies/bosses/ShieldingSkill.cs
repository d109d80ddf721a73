namespace Brask.Runtime;

/// <summary>A boss adds to its own shield at a steady beat.</summary>
public sealed class ShieldingSkill : Component, IBossSkill
{
    const float Charge = 100;

    public required ShieldGroupProperty shield_group;
    public required StateAnimator animator;
    public float cooldown = 5;
    public ParticleEmitter? shielding_particles;

    public void HealShield()
    {
        shield_group.value += Charge;
        shielding_particles?.Play();
    }

    protected override void OnStart() => StartRoutine(BossSkill.Every(cooldown, animator, BossSkill.SKILL_1));
}
