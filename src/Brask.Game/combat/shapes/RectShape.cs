/*
 * Hit-tests an axis-aligned box, centred on the object's position plus an offset. Circles are
 * measured from the nearest point of the box, and thick lines become a thin segment against a
 * grown box. The static helpers take plain coordinates and read no component state.
 */
namespace Brask.Runtime;

/// <summary>An upright rectangular hit area.</summary>
public sealed class RectShape : Component, IShape
{
    public Vector3 m_offset;
    public Vector2 Size;

    public Vector3 Center => Transform.Position + m_offset;

    Rect Box => Rect.Around(Center.XY(), Size);

    /// <summary>
    /// Clamping the centre into the box yields the box's nearest point; a centre already inside
    /// clamps to itself, at distance 0.
    /// </summary>
    public bool OverlapsCircle(Vector2 center, float radius) =>
        Vector2.Distance(Vector2.Clamp(center, Box.Min, Box.Max), center) <= radius;

    public bool OverlapsLine(Vector2 start, Vector2 end, float width) =>
        LineIntersectsThickRect(start, end, width, Box.Min, Box.Max);

    public bool OverlapsShape(IShape? other) => other switch
    {
        CircleShape circle => OverlapsCircle(circle.Center.XY(), circle.Radius),
        RectShape rect => RectIntersectsRect(Center.XY(), Size, rect.Center.XY(), rect.Size),
        CombinedShape combined => combined.OverlapsShape(this),
        _ => false,
    };

    public Vector3 PointInShape() =>
        m_offset + new Vector3(Rng.Range(-Size.X / 2, Size.X / 2), Rng.Range(-Size.Y / 2, Size.Y / 2), 0);

    public static bool RectIntersectsRect(Vector2 centerA, Vector2 sizeA, Vector2 centerB, Vector2 sizeB) =>
        Rect.Around(centerA, sizeA).Overlaps(Rect.Around(centerB, sizeB));

    public static bool LineIntersectsThickRect(Vector2 p1, Vector2 p2, float width, Vector2 min, Vector2 max)
    {
        (min, max) = (min - new Vector2(width / 2), max + new Vector2(width / 2));
        // A segment wholly inside crosses no edge, so the start is tested on its own. If only the
        // end is inside, the segment must cross the outline.
        bool startsInside = Vector2.Clamp(p1, min, max) == p1;
        return startsInside || LineIntersectsPolygon(p1, p2, [min, new(max.X, min.Y), max, new(min.X, max.Y)]);
    }

    /// <summary>Whether a segment crosses the outline of a polygon.</summary>
    public static bool LineIntersectsPolygon(Vector2 p1, Vector2 p2, ReadOnlySpan<Vector2> polygon)
    {
        for (int i = 0; i < polygon.Length; i++)
            if (LineIntersectsLine(p1, p2, polygon[i], polygon[(i + 1) % polygon.Length]))
                return true;
        return false;
    }

    /// <summary>Ends count; parallel segments never cross.</summary>
    public static bool LineIntersectsLine(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        // Solves p1 + t·r = q1 + u·s; both t and u must lie in 0 to 1. For (0,0)-(4,0) and
        // (2,-1)-(2,1), turn is 8 and both come to 4 / 8 = 0.5, a crossing. A zero-length segment
        // also gives turn 0, and so no crossing.
        var (r, s) = (p2 - p1, q2 - q1);
        float turn = Vector2.Cross(r, s);
        return turn != 0 && Vector2.Cross(q1 - p1, s) / turn is >= 0 and <= 1
            && Vector2.Cross(q1 - p1, r) / turn is >= 0 and <= 1;
    }
}
