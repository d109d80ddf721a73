namespace Brask.Runtime;

/// <summary>A stat that is authored as a whole amount and can grow with the unit's power scale.</summary>
public abstract class AmountProperty : SingleProperty
{
    public long m_initial_value;

    protected void ScaleBy(IPowerScale<long>? scale) => base_value = scale?.Power(m_initial_value) ?? m_initial_value;
}

/// <summary>The damage of one hit.</summary>
[OnePerObject]
public abstract class AttackProperty : AmountProperty;

/// <summary>Defence: 100 halves the damage taken, 300 leaves a quarter.</summary>
public abstract class DefendProperty : AmountProperty;

/// <summary>What a unit adds to its side's health.</summary>
public class HealthProperty : AmountProperty;

/// <summary>What a unit adds to its side's shield.</summary>
public class ShieldProperty : AmountProperty;

/// <summary>Attack that follows the power scale.</summary>
public sealed class ScalableAttackProperty : AttackProperty, IScalableProperty
{
    public void Scale() => ScaleBy(Get<IPowerScale<long>>());

    protected override void OnWake() => Scale();
}

/// <summary>Defence that follows the power scale.</summary>
[OnePerObject]
public sealed class ScalableDefendProperty : DefendProperty, IScalableProperty
{
    public void Scale() => ScaleBy(Get<IPowerScale<long>>());

    protected override void OnWake() => Scale();
}

/// <summary>Health that follows the power scale.</summary>
[OnePerObject]
public sealed class ScalableHealthProperty : HealthProperty, IScalableProperty
{
    public void Scale() => ScaleBy(Get<IPowerScale<long>>());

    protected override void OnWake() => Scale();
}

/// <summary>Shield that follows the power scale which the unit woke with.</summary>
[OnePerObject]
public sealed class ScalableShieldProperty : ShieldProperty, IScalableProperty
{
    IPowerScale<long>? power_scale;

    public void Scale() => ScaleBy(power_scale);

    protected override void OnWake()
    {
        power_scale = Get<IPowerScale<long>>();
        Scale();
    }
}
