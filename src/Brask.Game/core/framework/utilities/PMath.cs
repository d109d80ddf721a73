namespace Brask.Runtime;

/// <summary>Keeps a value within limits that move.</summary>
public static class PMath
{
    /// <summary>Mirrors a value outside the range about the range's middle.</summary>
    public static float Loop(float current, float min, float max) =>
        current > max || current < min ? min + max - current : current;

    /// <summary>Fits a value to a changed maximum: it grows as much as the maximum has, and never exceeds it.</summary>
    public static T Clamp<T>(T value, T old_value, T new_value) where T : INumber<T> =>
        T.Clamp(value + T.Max(new_value - old_value, T.Zero), T.Zero, new_value);
}
