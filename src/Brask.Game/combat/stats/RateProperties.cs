namespace Brask.Runtime;

/// <summary>A stat that starts at its initial value, whatever the unit's level, rank or zone.</summary>
public abstract class RateProperty : SingleProperty
{
    public float m_initial_value;

    protected override void OnWake() => base_value = m_initial_value;
}

/// <summary>The share by which a unit's hits exceed its attack.</summary>
public sealed class AmpProperty : RateProperty;

/// <summary>Attacks a second.</summary>
[OnePerObject]
public sealed class AttackSpeedProperty : RateProperty;

/// <summary>What a critical hit is multiplied by; never read as less than 1.</summary>
[OnePerObject]
public sealed class CriticalDamageScaleProperty : RateProperty
{
    public override float value => MathF.Max(base.value, 1);
}

/// <summary>The chance of a critical hit, read from 0 to 1.</summary>
[OnePerObject]
public sealed class CriticalRateProperty : RateProperty
{
    public override float value => Maths.Clamp01(base.value);
}

/// <summary>The share of all damage that a unit shrugs off.</summary>
[OnePerObject]
public sealed class DurabilityProperty : RateProperty;

/// <summary>World units a second. Each unit draws its own pace, so that a wave does not march in step.</summary>
[OnePerObject]
public sealed class MoveSpeedProperty : RateProperty
{
    protected override void OnWake() => base_value = m_initial_value * Rng.Range(0.8f, 1f);
}
