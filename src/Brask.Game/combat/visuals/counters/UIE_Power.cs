/*
 * Shows the rating of a Dps as a grouped number. Enabling replays the current rating through the
 * same handler that later changes use, and StatCounter animates from the number shown.
 */
using Havrel.Core.Runtime;

namespace Brask.Runtime.UI;

/// <summary>Counts a damage or power rating, from nothing each time it is shown.</summary>
[ExecutionOrder(10)]
public sealed class UIE_Power : StatCounter
{
    const float SecondsPerPoint = 0.02f;
    const float ShortestCount = 0.2f;

    public float max_duration;
    public Label text = null!;
    public Dps dps = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        dps.on_changed += OnRatingChanged;
        current_value = 0;
        OnRatingChanged(dps.evt);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        dps.on_changed -= OnRatingChanged;
    }

    protected override void Show(float value) => text.Text = value.Grouped();

    void OnRatingChanged(Evt<float> rating)
    {
        float seconds = MathF.Abs(rating.new_value - current_value) * SecondsPerPoint;
        // A change of 5 points gives 0.1 s and is raised to 0.2; 30 points give 0.6 s, capped by
        // max_duration.
        CountTo(rating.new_value, seconds < ShortestCount ? ShortestCount : MathF.Min(seconds, max_duration));
    }
}
