namespace Brask.Runtime;

/// <summary>The strength of one blow. Every step that it passes through changes it in place.</summary>
public sealed class Damage
{
    /// <summary>The undefended strength, for modifiers to go by; it is never taken from a pool.</summary>
    public float base_damage;

    /// <summary>Offered to the shield first; what the shield cannot absorb goes on to health.</summary>
    public float shield_damage;

    /// <summary>Taken from health, past the shield.</summary>
    public float health_damage;

    /// <summary>An ordinary blow, which a shield can stop.</summary>
    public static Damage Of(float amount) => new() { base_damage = amount, shield_damage = amount };

    public Damage Copy(float share = 1) =>
        new() { base_damage = base_damage * share, shield_damage = shield_damage * share, health_damage = health_damage * share };
}
