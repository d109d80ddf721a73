namespace Brask.Runtime;

/// <summary>Plays a unit's death.</summary>
public abstract class ADieAnimator : Component
{
    /// <summary>Ends when there is nothing more to see.</summary>
    public abstract Task WaitDie(CancellationToken token);
}

/// <summary>Dies by a clip on a track.</summary>
public sealed class SkeletonDieAnimator : ADieAnimator
{
    public TrackPlayer m_skeleton_animation = null!;
    public string m_die_name = "Die";

    public override Task WaitDie(CancellationToken token)
    {
        m_skeleton_animation.Play(m_die_name, loop: false);
        return AwaitableUtility.WaitForSeconds(m_skeleton_animation.LengthOf(m_die_name), token);
    }
}

/// <summary>Dies by sinking and fading away.</summary>
public sealed class DropDieAnimator : ADieAnimator
{
    public float duration = 2;
    public float dropDistance = 6;

    public override async Task WaitDie(CancellationToken token)
    {
        var (start, opacity) = (Transform.Position, SceneObject.Opacity);
        for (float elapsed = 0; elapsed < duration; await Wait.NextFrame(token))
        {
            if (token.IsCancellationRequested)
                return;
            elapsed += Clock.DeltaTime;
            Sink(Maths.Clamp01(elapsed / duration));
        }
        Sink(1);

        void Sink(float share)
        {
            Transform.Position = start - Vector3.UnitY * (dropDistance * share);
            SceneObject.Opacity = opacity * (1 - share);
        }
    }
}
