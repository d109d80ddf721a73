using Brask.Engine.Storage;

namespace Brask.Engine.Mathematics;

/// <summary>A value at a time, and the ease on the way to it from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through keys in ascending order. It holds its end values outside them.</summary>
[Shared]
public sealed class Curve(params CurveKey[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve One = new(new CurveKey(0, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
