using Brask.Runtime;

namespace Brask.Content;

/// <summary>A unit's stats before any level, rank or zone has scaled them.</summary>
public class UnitStats
{
    public int attack;
    public float attack_speed;
    public float critical_rate;
    public float critical_damage_scale;
    public float amp;
    public long hp;
    public long shield;
    public long defend;
    public float durability;
    public float move_speed;

    /// <summary>A unit only gets the stats that it has a use for, since skills pick their targets by them.</summary>
    public IEnumerable<Component> Components()
    {
        if (attack > 0)
        {
            yield return new ScalableAttackProperty { m_initial_value = attack };
            yield return new AttackSpeedProperty { m_initial_value = attack_speed };
            yield return new CriticalRateProperty { m_initial_value = critical_rate };
            yield return new CriticalDamageScaleProperty { m_initial_value = critical_damage_scale };
            yield return new AmpProperty { m_initial_value = amp };
        }
        if (hp > 0)
            yield return new ScalableHealthProperty { m_initial_value = hp };
        if (shield > 0)
            yield return new ScalableShieldProperty { m_initial_value = shield };
        // An enemy always has a defence, for the harpoon to lower.
        if (defend > 0 || move_speed > 0)
            yield return new ScalableDefendProperty { m_initial_value = defend };
        if (durability > 0)
            yield return new DurabilityProperty { m_initial_value = durability };
        if (move_speed > 0)
            yield return new MoveSpeedProperty { m_initial_value = move_speed };
    }
}
