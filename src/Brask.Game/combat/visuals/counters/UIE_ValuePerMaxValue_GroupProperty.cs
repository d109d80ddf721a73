/*
 * Draws a pool as an image fill and a "value/total" label, both animated. OnGroupChanged stores
 * the total, then starts the base class's count for the text and a second tween for the fill, with
 * the same duration and easing.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>A bar that shows a pool as its fill and as value over total.</summary>
public sealed class UIE_ValuePerMaxValue_GroupProperty : StatCounter
{
    const float SecondsPerBar = 0.01f;

    public required SingleGroupProperty m_group;
    public required Image m_image;
    public required Label m_text;
    public float m_max_duration;

    /// <summary>
    /// Show reads this at each step of the count, so it is set before the count starts.
    /// </summary>
    float total;

    protected override void OnWake() => Fill(0);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_group.on_group_property_changed += OnGroupChanged;
        OnGroupChanged(new(0, m_group.value), new(0, m_group.max_value));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_group.on_group_property_changed -= OnGroupChanged;
    }

    protected override void Show(float value) => m_text.Text = $"{Floored(value)}/{Floored(total)}";

    void OnGroupChanged(Evt<float> value, Evt<float> max_value)
    {
        total = max_value.new_value;
        // Keeps the division below from a zero total.
        if (total == 0)
        {
            StopCounting();
            Fill(0);
            Show(0);
        }
        else
        {
            float share = value.new_value / total;
            float seconds = MathF.Min(MathF.Abs(share - m_image.FillAmount) * SecondsPerBar, m_max_duration);
            CountTo(value.new_value, seconds);
            // Must follow CountTo, which kills the tweens owned by this component and would end
            // this one too.
            Tweens.Between(this, m_image.FillAmount, share, seconds, Fill).Eased(Ease.OutQuad);
        }
    }

    void Fill(float share) => m_image.FillAmount = share;
}
