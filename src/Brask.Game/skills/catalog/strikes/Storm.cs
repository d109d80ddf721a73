using Brask.Runtime;

namespace Brask.Runime.Stuffs;

/// <summary>A waterspout that hurts whoever is inside it, in several passes.</summary>
public sealed class Storm : Component
{
    public required RectShape storm_shape;

    /// <summary>The passes end early if the storm goes back to its pool.</summary>
    public void Unleash(Damage storm_damage, float caught_damage_times, float delay_per_times) =>
        StartRoutine(Passes(storm_damage, caught_damage_times, delay_per_times));

    IEnumerable<Pause> Passes(Damage damage, float passes, float delay)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            Strikes.Within(storm_shape, damage);
            yield return Pause.Seconds(delay);
        }
    }
}
