using Brask.Runtime;
using Havrel.Core.Runtime;

namespace Brask.Runime;

/// <summary>Trades the ship's critical hits for attack. Critical rate and damage gained later turn into attack too.</summary>
public sealed class RuthlessPrecisionSkill(RuthlessPrecisionSkillCreator tuning) : Skill(tuning)
{
    /// <summary>The share of its base attack that every ally gains outright.</summary>
    public const float AttackBonus = 1;

    /// <summary>More than any bonus could make up for.</summary>
    const float Penalty = -1000;

    readonly Aura aura = new(tuning.particle);
    UnitRuthless[] m_unit_ruthless = [];

    public override void Initialize()
    {
        aura.Show(Hull.m_head);
        var rates = Ship.Require<SourceManager>().GetBehavioursInChildren<CriticalRateProperty>();
        m_unit_ruthless = [.. rates.Select(rate => new UnitRuthless(rate))];
        foreach (var unit in m_unit_ruthless)
            unit.OnApply();
    }

    public override void Dispose()
    {
        aura.Hide();
        foreach (var unit in m_unit_ruthless)
            unit.OnDispose();
        m_unit_ruthless = [];
    }

    /// <summary>The trade, for one ally.</summary>
    sealed class UnitRuthless(CriticalRateProperty crit_rate)
    {
        readonly CriticalDamageScaleProperty? crit_damage = crit_rate.Get<CriticalDamageScaleProperty>();
        readonly AttackProperty? attack = crit_rate.Get<AttackProperty>();
        readonly AddModifier m_crit_modifier = new(Penalty);
        readonly PercentModifier m_atk_modifier = new();
        float m_total_luck;
        float m_total_damage_crit;

        public void OnApply()
        {
            crit_rate.Add(m_crit_modifier);
            crit_damage?.Add(m_crit_modifier);
            (m_total_luck, m_total_damage_crit) = (crit_rate.value, crit_damage?.value ?? 0);
            crit_rate.on_property_changed += OnCritRateChanged;
            crit_damage?.on_property_changed += OnDamageScaleChanged;
            Convert();
        }

        public void OnDispose()
        {
            crit_rate.on_property_changed -= OnCritRateChanged;
            crit_damage?.on_property_changed -= OnDamageScaleChanged;
            attack?.Remove(m_atk_modifier);
            crit_rate.Remove(m_crit_modifier);
            crit_damage?.Remove(m_crit_modifier);
        }

        /// <summary>The change of a stat, unless it is the penalty of a second such skill coming or going.</summary>
        static float Gain(Evt<float> value) =>
            value.new_value - value.old_value is var change and > Penalty / 2 and < -Penalty / 2 ? change : 0;

        void OnCritRateChanged(Evt<float> base_value, Evt<float> value)
        {
            m_total_luck += Gain(value);
            Convert();
        }

        void OnDamageScaleChanged(Evt<float> base_value, Evt<float> value)
        {
            m_total_damage_crit += Gain(value);
            Convert();
        }

        void Convert()
        {
            attack?.Remove(m_atk_modifier);
            m_atk_modifier.Value = m_total_luck * (m_total_damage_crit - 1) + AttackBonus;
            attack?.Add(m_atk_modifier);
        }
    }
}

/// <summary>Tunes a <see cref="RuthlessPrecisionSkill"/>.</summary>
public sealed class RuthlessPrecisionSkillCreator : SkillCreator
{
    public ParticleEmitter? particle;

    public override ISkill CreateSkill() => new RuthlessPrecisionSkill(this);
}
