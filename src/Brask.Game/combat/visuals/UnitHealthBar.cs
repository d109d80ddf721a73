using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>The bar over a unit, which goes when its pool is empty.</summary>
public sealed class UnitHealthBar : Component
{
    public SingleGroupProperty? m_health_group;
    public required SpriteRenderer m_fill;
    public required SpriteRenderer m_back;

    /// <summary>The width of the fill when the pool is full.</summary>
    public float m_max_fill = 1;

    protected override void OnWake()
    {
        if (m_health_group is not { max_value: > 0 })
            SceneObject.SetActive(false);
    }

    protected override void OnEnable() => m_health_group?.on_group_property_changed += OnPoolChanged;

    protected override void OnDisable() => m_health_group?.on_group_property_changed -= OnPoolChanged;

    void OnPoolChanged(Evt<float> value, Evt<float> max_value)
    {
        m_fill.Size = m_fill.Size with { X = Maths.Clamp01(value.new_value / max_value.new_value) * m_max_fill };
        m_fill.Enabled = m_back.Enabled = value.new_value > 0;
    }
}
