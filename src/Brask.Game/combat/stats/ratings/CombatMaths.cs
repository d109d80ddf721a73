namespace Brask.Runtime;

/// <summary>The formulas that hits and ratings share.</summary>
public static class CombatMaths
{
    /// <summary>The share of damage that gets past a defence; more than all of it when the defence is negative.</summary>
    public static float DefenceFactor(float defence) => 1 - defence / (MathF.Abs(defence) + 100);

    public static float DamagePerSecond(float attack, float speed, float criticalRate, float criticalScale) =>
        attack * speed * (criticalRate * (criticalScale - 1) + 1);

    /// <summary>The raw damage that it takes to drain the pools.</summary>
    public static float Toughness(float pools, float defence, float durability) =>
        pools / (DefenceFactor(defence) * (1 - durability));
}
