/*
 * Hit-tests a rectangle at any angle by working on its four corners as a convex polygon, rebuilt
 * from position, Size and Rotation on each call. Overlap is decided by looking for an axis,
 * perpendicular to some edge, on which the two projections leave a gap. The static helpers serve
 * other polygons too, and the circle shape borrows the closest-point one.
 */
namespace Brask.Runtime;

/// <summary>A rectangle turned about its object's position.</summary>
public sealed class RotatedRectShape : Component
{
    public Vector2 Size;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    public Vector2 Center => Transform.Position.XY();

    public Vector2[] GetRotatedCorners()
    {
        // Half-sides from the centre. The corners must follow the outline in order, because the
        // polygon helpers join each one to the next.
        var (along, across) = (Rotations.Direction(Rotation) * Size.X / 2, Rotations.Direction(Rotation + 90) * Size.Y / 2);
        return [Center - along - across, Center + along - across, Center + along + across, Center - along + across];
    }

    public bool OverlapsCircle(Vector2 center, float radius)
    {
        var corners = GetRotatedCorners();
        // The outline's distance alone would miss a small circle deep inside, so the centre is
        // first tested as a one-point polygon.
        return SATIntersection(corners, [center]) || Vector2.Distance(ClosestPointOnPolygon(center, corners), center) <= radius;
    }

    public bool OverlapsLine(Vector2 start, Vector2 end, float width) =>
        ThickLineIntersectsPolygon(start, end, width, GetRotatedCorners());

    /// <summary>
    /// The projection is clamped to the ends: from (0,0) to (4,0), point (6,3) gives 24 / 16 = 1.5,
    /// held to 1, so (4,0). Equal ends return early, as the division would be by zero.
    /// </summary>
    public static Vector2 ClosestPointOnLineSegment(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? a : Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared()));

    /// <summary>The nearest point of the outline.</summary>
    public static Vector2 ClosestPointOnPolygon(Vector2 point, ReadOnlySpan<Vector2> polygon)
    {
        // Needs at least one vertex; an empty span throws here.
        var best = polygon[0];
        for (int i = 0; i < polygon.Length; i++)
        {
            var candidate = ClosestPointOnLineSegment(polygon[i], polygon[(i + 1) % polygon.Length], point);
            if (Vector2.Distance(candidate, point) < Vector2.Distance(best, point))
                best = candidate;
        }
        return best;
    }

    /// <summary>A thick segment as a rectangle, without rounded ends.</summary>
    public static Vector2[] GetCapsuleAsPolygon(Vector2 p1, Vector2 p2, float width)
    {
        var side = Normal(p2 - p1) * width / 2;
        return [p1 + side, p1 - side, p2 - side, p2 + side];
    }

    public static bool ThickLineIntersectsPolygon(Vector2 p1, Vector2 p2, float width, ReadOnlySpan<Vector2> polygon) =>
        SATIntersection(GetCapsuleAsPolygon(p1, p2, width), polygon);

    /// <summary>Two convex polygons overlap unless an edge of one separates them; touching counts.</summary>
    public static bool SATIntersection(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) => !Separates(a, b) && !Separates(b, a);

    /// <summary>
    /// Tries only the first polygon's edges, which is why the caller asks both ways round.
    /// </summary>
    static bool Separates(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (int i = 0; i < polygon.Length; i++)
        {
            var axis = Normal(polygon[(i + 1) % polygon.Length] - polygon[i]);
            var (own, theirs) = (Project(polygon, axis), Project(other, axis));
            if (theirs.Max < own.Min || theirs.Min > own.Max)
                return true;
        }
        return false;
    }

    static (float Min, float Max) Project(ReadOnlySpan<Vector2> polygon, Vector2 axis)
    {
        // Starts inverted so that the first vertex sets both bounds.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var vertex in polygon)
            (min, max) = (MathF.Min(min, Vector2.Dot(vertex, axis)), MathF.Max(max, Vector2.Dot(vertex, axis)));
        return (min, max);
    }

    /// <summary>
    /// A quarter turn at unit length: (3,4) becomes (-0.8,0.6). The thick line relies on that
    /// length for its width.
    /// </summary>
    static Vector2 Normal(Vector2 edge) => new Vector3(-edge.Y, edge.X, 0).Normalized().XY();
}
