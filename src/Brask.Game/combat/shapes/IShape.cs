namespace Brask.Runtime;

/// <summary>A unit's hit area, in world units, which neither turns nor scales with its object.</summary>
public interface IShape
{
    bool OverlapsCircle(Vector2 center, float radius);

    /// <summary>Against a segment thickened to a full width.</summary>
    bool OverlapsLine(Vector2 start, Vector2 end, float width);
    bool OverlapsShape(IShape? other);

    /// <summary>A random point inside, relative to the shape's object.</summary>
    Vector3 PointInShape();
}
