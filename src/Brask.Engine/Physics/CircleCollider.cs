/*
 * Finds where a ray enters a circle, as the smaller root of a quadratic in the share of reach.
 */
namespace Brask.Engine.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    private protected override float? Entry(Vector2 origin, Vector2 reach)
    {
        var (a, b, c) = (reach.LengthSquared(), Vector2.Dot(origin, reach), origin.LengthSquared() - Radius * Radius);
        // An origin inside gives 0. A miss, or no reach from outside, gives NaN, which fails the
        // range test.
        return c <= 0 ? 0 : (-b - MathF.Sqrt(b * b - a * c)) / a is >= 0 and <= 1 and var share ? share : null;
    }
}
