/*
 * Builds each hit from the attack, amp and critical properties beside it on the object.
 * OnInspectorValidate looks these up, and m_attack_property must be set before CreateHit or Damage
 * runs, as neither checks it for null. CreateHit copies both lists into the new hit, so later
 * changes to them don't reach hits already made.
 */
namespace Brask.Runtime;

/// <summary>Turns a unit's stats, and whatever its skills have added, into hits.</summary>
[OnePerObject]
public sealed class HitCreator : Component, IProperty, IInGameBehaviour, ISelfWiring
{
    public AttackProperty m_attack_property = null!;
    public AmpProperty? m_amp_property;
    public CriticalRateProperty? m_critical_rate_property;
    public CriticalDamageScaleProperty? m_critical_damage_property;
    public List<IHitModifier> hit_modifiers = [];
    public List<IBuffCreator> buff_creators = [];

    /// <summary>Every hit has a critical roll of its own.</summary>
    public Hit CreateHit()
    {
        var hit = new Hit { source = SceneObject };
        hit.damage.base_damage = hit.damage.shield_damage = Damage();
        hit.hit_modifiers.AddRange(hit_modifiers);
        if (IsCritical(out float scale))
            hit.hit_modifiers.Add(new HitCriticalModifier { critical_damage_scale = scale });
        hit.buff_creators.AddRange(buff_creators);
        return hit;
    }

    /// <summary>
    /// An attack of 100 with an amp of 0.2 gives 120; with no amp property it stays 100.
    /// </summary>
    public float Damage() => m_attack_property.value * (1 + (m_amp_property?.value ?? 0));

    public bool IsCritical(out float scale)
    {
        scale = 1;
        // The roll must fall below the rate, so a rate of 0 fails even on a roll of 0.
        if (m_critical_rate_property is null || m_critical_damage_property is null || Rng.Value >= m_critical_rate_property.value)
            return false;
        scale = m_critical_damage_property.value;
        return true;
    }

    public void OnInspectorValidate()
    {
        m_attack_property = Require<AttackProperty>();
        m_amp_property = Get<AmpProperty>();
        m_critical_rate_property = Get<CriticalRateProperty>();
        m_critical_damage_property = Get<CriticalDamageScaleProperty>();
    }
}
