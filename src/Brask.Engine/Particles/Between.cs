using Brask.Engine.Mathematics;

namespace Brask.Engine.Particles;

/// <summary>A number drawn anew for each particle. A single number or a (min, max) pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => float.Lerp(Min, Max, Rng.Cosmetic.NextSingle());
}
