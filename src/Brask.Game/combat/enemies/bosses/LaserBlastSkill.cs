using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>A share of a boss's health at which something happens, once.</summary>
public sealed class HealThreshold
{
    public float heal_percent;
    public bool triggered;
}

/// <summary>As its health falls past each threshold, a boss fires a beam that no shield, defence or durability lessens.</summary>
public sealed class LaserBlastSkill : Component, IBossSkill
{
    public float m_atk_percent = 1;
    public HealThreshold[] m_thresholds = [];
    public required StateAnimator m_animator;
    public required ParticleEmitter m_laser_vfx;
    public required AttackProperty m_attack_prop;
    public required HealthGroupProperty m_health_property;

    public void Blast() => m_laser_vfx.Play();

    public void DealDamage() =>
        Player.Instance.team_entity.Require<HealthGroupProperty>().value -= m_atk_percent * m_attack_prop.value;

    protected override void OnEnable() => m_health_property.on_group_property_changed += OnHealthChanged;

    protected override void OnDisable() => m_health_property.on_group_property_changed -= OnHealthChanged;

    void OnHealthChanged(Evt<float> value, Evt<float> max_value)
    {
        foreach (var threshold in m_thresholds)
        {
            if (threshold.triggered || value.new_value / max_value.new_value > threshold.heal_percent)
                continue;
            threshold.triggered = true;
            BossSkill.Begin(m_animator, BossSkill.SKILL_3);
        }
    }
}
