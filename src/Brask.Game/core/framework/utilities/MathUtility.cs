namespace Brask.Runtime;

/// <summary>Dice.</summary>
public static class MathUtility
{
    /// <summary>True with a chance given in percent.</summary>
    public static bool Chance(float chance) => Rng.Range(0f, 100f) < chance;
}
