namespace Brask.Runtime;

/// <summary>A hit area made of the other shapes on its object and its children.</summary>
public sealed class CombinedShape : Component, IShape, IInGameBehaviour
{
    [NotStored] public readonly List<IShape> shapes = [];

    public bool OverlapsCircle(Vector2 center, float radius) =>
        Any((center, radius), static (shape, circle) => shape.OverlapsCircle(circle.center, circle.radius));

    public bool OverlapsLine(Vector2 start, Vector2 end, float width) =>
        Any((start, end, width), static (shape, line) => shape.OverlapsLine(line.start, line.end, line.width));

    public bool OverlapsShape(IShape? other) => Any(other, static (shape, other) => shape.OverlapsShape(other));

    public Vector3 PointInShape() => shapes.GetRandomElement()?.PointInShape() ?? Vector3.Zero;

    protected override void OnStart() => shapes.AddRange(
        SceneObject.GetAllInChildren<IShape>()
            .Where(shape => shape != this && shape is Component { SceneObject.IsActive: true }));

    // The probe is passed along, not captured: area skills ask every step.
    bool Any<TProbe>(TProbe probe, Func<IShape, TProbe, bool> overlaps)
    {
        foreach (var shape in shapes)
            if (overlaps(shape, probe))
                return true;
        return false;
    }
}
