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
        var (along, across) = (Rotations.Direction(Rotation) * Size.X / 2, Rotations.Direction(Rotation + 90) * Size.Y / 2);
        return [Center - along - across, Center + along - across, Center + along + across, Center - along + across];
    }

    public bool OverlapsCircle(Vector2 center, float radius)
    {
        var corners = GetRotatedCorners();
        return Geometry.Encloses(corners, center)
            || Vector2.Distance(Geometry.ClosestPointOnPolygon(center, corners), center) <= radius;
    }

    public bool OverlapsLine(Vector2 start, Vector2 end, float width) =>
        Geometry.ThickLineIntersectsPolygon(start, end, width, GetRotatedCorners());
}
