namespace Brask.Runtime;

/// <summary>Points the game area's camera at its own object, from far enough away to show a rectangle of the world.</summary>
[ExecutionOrder(-600)]
public sealed class MiniGameCam : Component
{
    public Vector2 size;
    public required Camera mini_camera;

    public Vector2 position => Transform.Position.XY();

    public float Size(Vector2 size) => Math.Max(size.Y, size.X / mini_camera.Aspect) / 2;

    public Vector3 Position(Vector2 position) => position.WithZ(mini_camera.Transform.Position.Z);

    protected override void OnStart() => (mini_camera.Size, mini_camera.Transform.Position) = (Size(size), Position(position));
}
