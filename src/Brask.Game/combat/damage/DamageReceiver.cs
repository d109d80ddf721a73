/*
 * Turns a hit into lost shield and health. OnHit passes one Damage object through the hit's
 * modifiers, defence and durability, and the receiver's own modifiers, each changing it in place,
 * before Apply drains the pools. ReceiveDamage takes the shorter way, through Take and Apply
 * alone. Reactions and buffs come last, once the pools have changed.
 */
namespace Brask.Runtime;

/// <summary>Takes blows: lessens them by defence and durability, then drains the shield before the health.</summary>
public sealed class DamageReceiver : Component, IProperty, ISelfWiring
{
    /// <summary>Applied to every hit taken, after defence and durability.</summary>
    public List<IHitModifier> hit_modifiers = [];
    public BuffManager buff_manager = null!;
    public SourceManager m_source_manager = null!;
    public HealthGroupProperty m_health_group_property = null!;
    public DefendGroupProperty? m_defend_group_property;
    public ShieldGroupProperty? m_shield_group_property;
    public DurabilityGroupProperty? m_durability_group_property;

    /// <summary>
    /// Alters hit.damage itself, so a hit used again would arrive already lessened; MultipleHit
    /// passes a fresh copy for each part.
    /// </summary>
    public void OnHit(Hit hit)
    {
        // Only the hit's own modifiers make it critical, not those of the receiver.
        bool critical = hit.hit_modifiers.Exists(static modifier => modifier is HitCriticalModifier);
        Modify(hit.hit_modifiers, hit.damage);
        Take(hit.damage);
        // Runs after Take, so whatever these modifiers add is not lessened by defence or
        // durability.
        Modify(hit_modifiers, hit.damage);
        Apply(hit.damage, critical ? ShowCritical : ShowNormal);
        // Runs even when Apply returned early because the target was already dead.
        React(hit.hit_modifiers, hit.damage);
        React(hit_modifiers, hit.damage);
        foreach (var creator in hit.buff_creators)
            buff_manager.TryAdd(creator, hit.source);
    }

    /// <summary>A skill's bare damage, without modifiers or buffs.</summary>
    public void ReceiveDamage(Damage damage)
    {
        Take(damage);
        Apply(damage, ShowSkill);
    }

    public void Take(Damage damage)
    {
        // The factors multiply: a defence factor of 0.8 and a durability of 0.25 give 0.8 * 0.75 =
        // 0.6, so 100 becomes 60. base_damage keeps its value.
        float passing = DefendModifer() * DurabilityModifer();
        damage.shield_damage *= passing;
        damage.health_damage *= passing;
    }

    /// <summary>Drains the pools, and tells <paramref name="show"/> where and how much. The dead take nothing more.</summary>
    public void Apply(Damage damage, Action<Vector3, float>? show = null)
    {
        if (m_health_group_property.value <= 0)
            return;
        float toHealth = damage.health_damage;
        if (m_shield_group_property is not { } shield)
            toHealth += damage.shield_damage;
        else if (damage.shield_damage > shield.value)
        {
            // With a shield of 30, shield damage of 50 and health damage of 10, health loses 10 +
            // 20 = 30 and the shield drops to 0. Only the 30 is shown.
            toHealth += damage.shield_damage - shield.value;
            shield.value = 0;
        }
        else
        {
            // A blow equal to the shield also lands here, and empties it without touching health.
            shield.value -= damage.shield_damage;
            show?.Invoke(Transform.Position, damage.shield_damage);
        }
        if (toHealth > 0)
        {
            m_health_group_property.value -= toHealth;
            show?.Invoke(Transform.Position, toHealth);
        }
    }

    public float DefendModifer() => CombatMaths.DefenceFactor(m_defend_group_property?.value ?? 0);

    /// <summary>
    /// Without the property the factor is 1, so nothing is taken off.
    /// </summary>
    public float DurabilityModifer() => 1 - (m_durability_group_property?.value ?? 0);

    public void OnInspectorValidate()
    {
        m_source_manager = Require<SourceManager>();
        buff_manager = Require<BuffManager>();
        m_health_group_property = SceneObject.GetInChildren<HealthGroupProperty>()!;
        m_defend_group_property = SceneObject.GetInChildren<DefendGroupProperty>();
        m_shield_group_property = SceneObject.GetInChildren<ShieldGroupProperty>();
        m_durability_group_property = SceneObject.GetInChildren<DurabilityGroupProperty>();
    }

    void Modify(List<IHitModifier> modifiers, Damage damage)
    {
        // Goes by index, since a foreach would throw if a modifier changed the list on the way.
        for (int i = 0; i < modifiers.Count; i++)
            modifiers[i].Modify(damage, m_source_manager);
    }

    void React(List<IHitModifier> modifiers, Damage damage)
    {
        for (int i = 0; i < modifiers.Count; i++)
            modifiers[i].OnApply(damage, m_source_manager);
    }

    static void ShowNormal(Vector3 position, float amount) => TextDamage.Instance?.Spawn(position, amount);

    static void ShowCritical(Vector3 position, float amount) => TextDamage.Instance?.SpawnCrit(position, amount);

    static void ShowSkill(Vector3 position, float amount) => TextDamage.Instance?.SpawnSkill(position, amount);
}
