namespace Brask.Runtime;

/// <summary>Plays a unit's death.</summary>
public abstract class ADieAnimator : Component
{
    /// <summary>Ends when there is nothing more to see: true, or false when the token was cancelled first.</summary>
    public abstract Task<bool> WaitDie(CancellationToken token);
}

/// <summary>Dies by a clip on a track.</summary>
public sealed class SkeletonDieAnimator : ADieAnimator
{
    public required TrackPlayer m_skeleton_animation;
    public string m_die_name = "Die";

    public override Task<bool> WaitDie(CancellationToken token)
    {
        m_skeleton_animation.Play(m_die_name, loop: false);
        return AwaitableUtility.WaitForSeconds(m_skeleton_animation.LengthOf(m_die_name), token);
    }
}
