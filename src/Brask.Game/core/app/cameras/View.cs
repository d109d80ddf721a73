namespace Brask.Runtime;

/// <summary>A rectangle of the world, centred on its object, that a camera can frame.</summary>
public sealed class View : Component
{
    public Vector2 size;

    /// <summary>Tells the views apart in a debugging overlay.</summary>
    public Color color = new(0, 1, 0);

    public Vector2 position => Transform.Position.XY();
}
