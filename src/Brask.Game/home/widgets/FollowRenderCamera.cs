/// <summary>Keeps its object in front of the camera of a name.</summary>
public sealed class FollowRenderCamera : Component
{
    public string cameraName = "[ Render ]";
    public float zOffset = 2;

    Transform? cameraTransform;

    protected override void OnStart()
    {
        // Looked up once, at the start; without a match the object stays where it is.
        cameraTransform = Scenes.FindNamed(cameraName)?.Transform;
        if (cameraTransform is null)
            Log.Warning($"Camera with name [{cameraName}] not found in scene.");
    }

    protected override void OnFrame()
    {
        // The camera can vanish later, hence the check each frame. The offset runs along the
        // camera's own Z axis, and only the position follows.
        if (cameraTransform.Exists())
            Transform.Position = cameraTransform.Position + Vector3.Transform(Vector3.UnitZ, cameraTransform.Rotation) * zOffset;
    }
}
