/*
 * Runs a closed Catmull-Rom curve through Points. Measure adds up the curve's length over short
 * samples, and PositionAt looks a distance up in that table to find the curve position, so equal
 * shares cover nearly equal lengths.
 */
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Physics;

/// <summary>A smooth closed path through points in its object's own space, travelled at an even pace.</summary>
public sealed class Spline : Component
{
    const int SamplesPerSpan = 16;

    public Vector2[] Points = [];

    float[]? distances;

    /// <summary>The length in world units.</summary>
    public float Length => Distances[^1] * MathF.Abs(Transform.WorldScale.X);

    int Spans => Points.Length;

    /// <summary>
    /// Measured once, so Points has to be final, and not empty, before the first use.
    /// </summary>
    float[] Distances => distances ??= Measure();

    /// <summary>The world position at a share of the length, from 0 to 1.</summary>
    public Vector3 PositionAt(float share)
    {
        var table = Distances;
        float distance = Maths.Clamp01(share) * table[^1];
        int found = Array.BinarySearch(table, distance);
        // Between two entries the search returns the complement of the next one. With a table of
        // 0, 2, 5 and a distance of 3, sample is 1 and between is 1/3.
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, table.Length - 2);
        float between = Maths.Clamp01((distance - table[sample]) / (table[sample + 1] - table[sample]));
        return Transform.ToWorld(Evaluate((sample + between) / SamplesPerSpan).WithZ());
    }

    float[] Measure()
    {
        var table = new float[Spans * SamplesPerSpan + 1];
        for (int i = 1; i < table.Length; i++)
            table[i] = table[i - 1] + Vector2.Distance(Evaluate((i - 1f) / SamplesPerSpan), Evaluate((float)i / SamplesPerSpan));
        return table;
    }

    Vector2 Evaluate(float position)
    {
        // The very end stays in the last span with t at 1, which gives the first point again.
        int span = Math.Min((int)position, Spans - 1);
        float t = position - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Wraps both ways: of 4 points, -1 is the last and 5 the second.
    /// </summary>
    Vector2 Point(int index) => Points[(index + Points.Length) % Points.Length];
}
