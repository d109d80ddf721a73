namespace Brask.Runtime;

/// <summary>Points a shot's up axis the way it flies.</summary>
public sealed class ProjectileRotation : Component
{
    Vector3 m_last_position;

    protected override void OnEnable() => m_last_position = Transform.Position;

    // Late, because flights move after the frame hooks, and a shot would be drawn sideways for its first frame.
    protected override void OnLateFrame()
    {
        var back = (m_last_position - Transform.Position).Normalized();
        if (back == Vector3.Zero)
            return;
        Transform.Rotation = Rotations.AboutZ(Rotations.AngleOf(back.XY()) + 90);
        m_last_position = Transform.Position;
    }
}
