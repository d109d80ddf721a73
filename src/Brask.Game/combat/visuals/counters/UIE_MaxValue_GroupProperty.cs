/*
 * Shows a group's max_value on a label. Enabling and later changes both go through OnGroupChanged,
 * which picks a duration and leaves the counting to StatCounter, which calls Show at each step.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Counts a group's total, from nothing each time it is shown.</summary>
[ExecutionOrder(10)]
public sealed class UIE_MaxValue_GroupProperty : StatCounter
{
    const float SecondsPerPoint = 0.01f;

    public Label m_text = null!;
    public float m_max_duration;
    public SingleGroupProperty group = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        group.on_group_property_changed += OnGroupChanged;
        current_value = 0;
        // Needs current_value at 0 first, since the count starts there; the handler ignores its
        // first argument.
        OnGroupChanged(default, new(0, group.max_value));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        group.on_group_property_changed -= OnGroupChanged;
    }

    protected override void Show(float value) => m_text.Text = Floored(value);

    void OnGroupChanged(Evt<float> value, Evt<float> max_value)
    {
        if (max_value.new_value == 0)
        {
            // A count still running would overwrite the zero.
            StopCounting();
            Show(0);
        }
        else
        {
            // From 0 to 50 takes 0.5 s, unless m_max_duration is lower.
            float seconds = MathF.Abs(max_value.new_value - current_value) * SecondsPerPoint;
            CountTo(max_value.new_value, MathF.Min(seconds, m_max_duration));
        }
    }
}
