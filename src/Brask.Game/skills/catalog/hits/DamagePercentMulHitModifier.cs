/*
 * Multiplies a hit's base and shield damage in place by one factor, and leaves its health_damage
 * alone.
 */
namespace Brask.Runtime;

/// <summary>Scales a hit.</summary>
public sealed class DamagePercentMulHitModifier : IHitModifier
{
    /// <summary>
    /// A factor despite its name: 1.5 turns 100 into 150, and the default changes nothing.
    /// </summary>
    public float damage_percent = 1;

    public void Modify(Damage damage, SourceManager receiver)
    {
        damage.base_damage *= damage_percent;
        damage.shield_damage *= damage_percent;
    }

    public void OnApply(Damage damage, SourceManager receiver) { }
}
