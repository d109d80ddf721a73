using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The arithmetic of every stat: a base, the modifiers held on it, and the last change of each.</summary>
public abstract class ModifiedValue<T> where T : INumber<T>
{
    readonly List<IModifier<T>> m_modifiers = [];
    Evt<T> m_evt_base_value;
    Evt<T> m_evt_value;

    public Evt<T> Base => m_evt_base_value;
    public Evt<T> Current => m_evt_value;

    /// <summary>False when the base stays as it is.</summary>
    public bool SetBase(T value)
    {
        if (Same(value, Base.new_value))
            return false;
        m_evt_base_value = m_evt_base_value.Then(value);
        MoveTo(value + Sum(m_modifiers, value));
        return true;
    }

    public void Add(IModifier<T> modifier)
    {
        m_modifiers.Add(modifier);
        MoveTo(Current.new_value + modifier.Modify(Base.new_value));
    }

    /// <summary>False when the modifier is not held.</summary>
    public bool Remove(IModifier<T> modifier)
    {
        if (!m_modifiers.Remove(modifier))
            return false;
        MoveTo(Current.new_value - modifier.Modify(Base.new_value));
        return true;
    }

    protected abstract bool Same(T a, T b);

    protected abstract T Sum(List<IModifier<T>> modifiers, T base_value);

    void MoveTo(T value) => m_evt_value = m_evt_value.Then(value);
}

/// <summary>A modified float, whose base ignores changes too small to matter.</summary>
public sealed class ModifiedSingle : ModifiedValue<float>
{
    protected override bool Same(float a, float b) => Maths.Approximately(a, b);

    protected override float Sum(List<IModifier<float>> modifiers, float base_value)
    {
        double sum = 0;
        foreach (var modifier in modifiers)
            sum += modifier.Modify(base_value);
        return (float)sum;
    }
}

/// <summary>A modified whole number.</summary>
public sealed class ModifiedInt64 : ModifiedValue<long>
{
    protected override bool Same(long a, long b) => a == b;

    protected override long Sum(List<IModifier<long>> modifiers, long base_value) =>
        modifiers.Sum(modifier => modifier.Modify(base_value));
}
