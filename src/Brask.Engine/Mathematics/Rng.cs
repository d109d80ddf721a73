namespace Brask.Engine.Mathematics;

/// <summary>The seeded random numbers that the rules draw from.</summary>
public static class Rng
{
    static Random rules = null!;

    /// <summary>A second stream for looks alone, so that retouching an effect never changes how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public static float Value => rules.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? rules.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle() => Rotations.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Seed(int seed)
    {
        rules = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
