namespace Brask.Runtime;

/// <summary>Makes a state machine follow the unit's clock.</summary>
public sealed class AnimatorTimeModifier : Component, ITimeModifier
{
    public required StateAnimator animator;

    public float scale_time { get => animator.Speed; set => animator.Speed = value; }
}

/// <summary>Makes a track player follow the unit's clock.</summary>
public sealed class SkeletonAnimationTimerModifier : Component, ITimeModifier
{
    public required TrackPlayer skeleton_animation;

    /// <summary>Sets the pace of the whole player, and reads that of the clip which it is playing.</summary>
    public float scale_time { get => skeleton_animation.Current?.TimeScale ?? 1; set => skeleton_animation.Speed = value; }
}
