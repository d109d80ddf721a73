namespace Brask.Runtime;

/// <summary>A group that is never used up: its value is its total.</summary>
public abstract class TotalGroupProperty<T> : SingleGroupProperty<T> where T : SingleProperty
{
    public override float value => max_value;
}

/// <summary>A side's attack.</summary>
public sealed class AttackGroupProperty : TotalGroupProperty<AttackProperty>;

/// <summary>A side's defence.</summary>
public sealed class DefendGroupProperty : TotalGroupProperty<DefendProperty>;

/// <summary>A side's durability, which never reads high enough to make it invulnerable.</summary>
public sealed class DurabilityGroupProperty : TotalGroupProperty<DurabilityProperty>
{
    const float Limit = 0.99f;

    public override float max_value => Math.Clamp(base.max_value, -Limit, Limit);
}
