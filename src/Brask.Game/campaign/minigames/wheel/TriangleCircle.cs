namespace Brask.Runtime.Stuffs;

/// <summary>Lays objects out evenly on a circle, each with its top towards the centre.</summary>
public sealed class TriangleCircle : Component
{
    public Transform[] triangles = [];
    public float radius = 2;

    public void ArrangeInCircle()
    {
        for (int i = 0; i < triangles.Length; i++)
        {
            float angle = 360f / triangles.Length * i;
            triangles[i].LocalPosition = (Rotations.Direction(angle) * radius).WithZ();
            triangles[i].LocalRotation = Rotations.AboutZ(angle + 90);
        }
    }
}
