namespace Brask.Runtime;

/// <summary>A group that damage drains. A rise of its total fills it by as much; a fall only takes what no longer fits.</summary>
public abstract class PoolGroupProperty<T> : SingleGroupProperty<T> where T : SingleProperty
{
    public override float max_value
    {
        set
        {
            if (Maths.Approximately(value, max_value))
                return;
            float filled = base.value + MathF.Max(value - max_value, 0);
            base.max_value = value;
            filled = MathF.Max(MathF.Min(filled, value), 0);
            if (!Maths.Approximately(filled, base.value))
                Store(filled);
        }
    }

    public override float value
    {
        set
        {
            float wanted = MathF.Max(value, 0);
            if (!Maths.Approximately(wanted, base.value))
                Store(MathF.Min(wanted, Ceiling));
        }
    }

    /// <summary>The most that the pool can be given.</summary>
    protected abstract float Ceiling { get; }

    void Store(float pool)
    {
        base.value = pool;
        NotifyChanged();
    }
}

/// <summary>A side's health.</summary>
public sealed class HealthGroupProperty : PoolGroupProperty<HealthProperty>
{
    protected override float Ceiling => MathF.Max(max_value, 0);

    public void TakeHeal(float healing_value) => value += healing_value;
}

/// <summary>A side's shield, which may be charged beyond its total.</summary>
public sealed class ShieldGroupProperty : PoolGroupProperty<ShieldProperty>
{
    protected override float Ceiling => float.PositiveInfinity;
}
