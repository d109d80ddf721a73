/*
 * Reads a unit's stats from its components at the moment of the call, modifiers included, and
 * feeds them to the shared combat formulas. The team ratings call these methods for their own
 * object and for each member, then add up the results.
 */
namespace Brask.Runtime.UI;

/// <summary>The stats and ratings of one live object. A stat that it lacks counts for nothing.</summary>
public static class MonoPropertyCalculator
{
    public static float Attack(SceneObject unit) => unit.Get<AttackProperty>()?.value ?? 0;
    public static float AttackSpeed(SceneObject unit) => unit.Get<AttackSpeedProperty>()?.value ?? 0;
    public static float CriticalRate(SceneObject unit) => unit.Get<CriticalRateProperty>()?.value ?? 0;
    /// <summary>
    /// Falls back to 1, not 0, so that a critical hit without this stat deals normal damage.
    /// </summary>
    public static float CriticalDamageScale(SceneObject unit) => unit.Get<CriticalDamageScaleProperty>()?.value ?? 1;
    public static float Amp(SceneObject unit) => unit.Get<AmpProperty>()?.value ?? 0;
    public static float Health(SceneObject unit) => unit.Get<HealthProperty>()?.value ?? 0;
    public static float Shield(SceneObject unit) => unit.Get<ShieldProperty>()?.value ?? 0;
    public static float Defend(SceneObject unit) => unit.Get<DefendProperty>()?.value ?? 0;
    public static float Durability(SceneObject unit) => unit.Get<DurabilityProperty>()?.value ?? 0;

    /// <summary>
    /// Attack 100, speed 2, rate 0.5 and scale 3 give 100 * 2 * (0.5 * 2 + 1) = 400.
    /// </summary>
    public static float PowerDamage(SceneObject unit) =>
        CombatMaths.DamagePerSecond(Attack(unit), AttackSpeed(unit), CriticalRate(unit), CriticalDamageScale(unit));

    /// <summary>
    /// Pools of 300, defence 100 and durability 0.5 give 300 / (0.5 * 0.5) = 1200.
    /// </summary>
    public static float PowDef(SceneObject unit) =>
        CombatMaths.Toughness(Health(unit) + Shield(unit), Defend(unit), Durability(unit));

    /// <summary>A rating too large to count saturates.</summary>
    public static long Power(SceneObject unit) => long.CreateSaturating(PowerDamage(unit) + PowDef(unit) * 0.1f);
}
