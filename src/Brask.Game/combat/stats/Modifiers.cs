namespace Brask.Runtime;

/// <summary>Adds something to a stat for as long as the stat holds it.</summary>
public interface IModifier<T>
{
    /// <summary>The contribution to a stat of this base.</summary>
    T Modify(T base_value);
}

/// <summary>Adds a flat amount.</summary>
public class AddModifier(float value) : IModifier<float>
{
    public float m_value = value;

    public AddModifier() : this(0) { }

    public float Modify(float base_value) => m_value;
}

/// <summary>Adds a share of the base: 0.25 adds a quarter.</summary>
public class PercentModifier(float value) : IModifier<float>
{
    public float m_value = value;

    public PercentModifier() : this(0) { }

    public float Value { get => m_value; set => m_value = value; }

    public float Modify(float base_value) => m_value * base_value;
}
