namespace Brask.Runtime;

/// <summary>The two ways that a unit can face.</summary>
public static class AnimatorConstant
{
    public static readonly Quaternion original_rotation = Quaternion.Identity;
    public static readonly Quaternion invert_original_rotation = Rotations.Euler(0, 180, 0);
    public static readonly Vector2 initialize_direction = Vector2.UnitX;
}

/// <summary>Faces a unit left or right, though not so often that it would flicker.</summary>
public sealed class FlipVisualize : Component
{
    public required Transform visual_to_flip;
    public float m_cooldown = 0.2f;

    float m_time_elapsed;

    public bool FacesLeft { get; private set; }

    public void Check(Vector3 direction, bool force)
    {
        if (m_time_elapsed > 0 && !force)
            return;
        m_time_elapsed = m_cooldown;
        FacesLeft = Vector2.Dot(direction.XY(), AnimatorConstant.initialize_direction) < 0;
        visual_to_flip.Rotation = FacesLeft ? AnimatorConstant.invert_original_rotation : AnimatorConstant.original_rotation;
    }

    protected override void OnFixedStep() => m_time_elapsed -= ObjectTimeByEngineClock.Instance.fixed_delta_time;
}
