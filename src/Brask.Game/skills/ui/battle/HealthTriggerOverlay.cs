using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Tints the screen: one flash for a heavy blow to the ship, and a pulse while its health is low.</summary>
public sealed class HealthTriggerOverlay : Component
{
    public required Image m_image;
    public required HealthGroupProperty m_health_group_property;
    public float m_one_duration = 1;
    public required Curve m_one_curve;
    public float m_loop_duration = 1;
    public required Curve m_loop_curve;

    /// <summary>Losing more than this share of the maximum at once flashes.</summary>
    public float m_delta = 0.05f;

    /// <summary>Falling below this share of the maximum starts the pulse.</summary>
    public float m_min = 0.25f;

    float m_one_time, m_loop_time;
    bool m_is_one, m_is_loop;

    public void OnHealthChanged(Evt<float> value, Evt<float> max_value)
    {
        float threshold = max_value.new_value * m_min;
        bool isLow = value.new_value < threshold;
        if (!isLow)
            m_is_loop = false;
        else if (value.old_value >= threshold)
            (m_is_loop, m_loop_time) = (true, 0);
        if (value.old_value - value.new_value > max_value.new_value * m_delta)
            (m_is_one, m_one_time) = (true, 0);
    }

    protected override void OnWake() => Tint(0);

    protected override void OnEnable() => m_health_group_property.on_group_property_changed += OnHealthChanged;

    protected override void OnDisable() => m_health_group_property.on_group_property_changed -= OnHealthChanged;

    protected override void OnFrame()
    {
        float alpha = 0;
        if (m_is_loop)
        {
            alpha = m_loop_curve.Evaluate(m_loop_time / m_loop_duration);
            if ((m_loop_time += Clock.DeltaTime) >= m_loop_duration)
                m_loop_time = 0;
        }
        if (m_is_one)
        {
            alpha += m_one_curve.Evaluate(m_one_time / m_one_duration);
            m_is_one = (m_one_time += Clock.DeltaTime) < m_one_duration;
        }
        Tint(alpha);
    }

    void Tint(float alpha) => m_image.Color = Color.White.WithAlpha(Maths.Clamp01(alpha));
}
