/*
 * Names the easing shapes and computes them. At holds the formulas for the "In" shapes and derives
 * most others through Reversed and Mirrored, which call At again. DataReader parses the names from
 * curve data, so renaming a member breaks files that use it.
 */
namespace Brask.Engine.Mathematics;

/// <summary>The shape of a change from 0 to 1.</summary>
public enum Ease
{
    Linear, Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    OutBounce, OutElastic,
}

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// The ends are exact for each shape, so Step stays at 0 until t reaches 1. In between, a Back
    /// shape may leave the range: InBack at 0.5 gives -0.0875.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Step => 0,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        Ease.OutElastic => 1 - MathF.Cos(t * 6.5f * MathF.PI) * MathF.Exp(-6 * t),
        _ => t,
    };

    static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    static float Mirrored(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
