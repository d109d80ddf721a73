/*
 * Hit-tests a circle in the XY plane by comparing distances with summed radii. A test against
 * another shape is turned round: that shape gets this circle as a query, and null counts as no
 * overlap.
 */
namespace Brask.Runtime;

/// <summary>A round hit area.</summary>
public sealed class CircleShape : Component, IShape
{
    public Vector3 m_offset;
    public float Radius;

    public Vector3 Center => Transform.Position + m_offset;

    public bool OverlapsCircle(Vector2 center, float radius) => Vector2.Distance(Center.XY(), center) <= Radius + radius;

    /// <summary>
    /// Half the width joins the radius: width 2 and Radius 3 hit within 4 of the segment.
    /// </summary>
    public bool OverlapsLine(Vector2 start, Vector2 end, float width) =>
        LineIntersectsCircle(start, end, Center.XY(), width / 2 + Radius);

    public bool OverlapsShape(IShape? other) => other?.OverlapsCircle(Center.XY(), Radius) ?? false;

    public Vector3 PointInShape() => m_offset + (Rng.InsideUnitCircle() * Radius).WithZ();

    public static bool LineIntersectsCircle(Vector2 a, Vector2 b, Vector2 center, float radius) =>
        Vector2.Distance(RotatedRectShape.ClosestPointOnLineSegment(a, b, center), center) <= radius;
}
