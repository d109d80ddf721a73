namespace Brask.Runtime;

/// <summary>Starts a unit's animation for being on the move.</summary>
public abstract class AMoveAnimator : Component
{
    public abstract void Trigger();
}

/// <summary>For a state machine, whose resting clip serves on the move too.</summary>
public sealed class AnimatorMover : AMoveAnimator
{
    public override void Trigger() { }
}

/// <summary>Loops a clip on a track.</summary>
public sealed class SkeletonMover : AMoveAnimator
{
    public required TrackPlayer m_skeleton_animation;
    public string m_move_anim_name = "Idle";

    public override void Trigger() => m_skeleton_animation.Play(m_move_anim_name, loop: true);
}
