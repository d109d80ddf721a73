/*
 * Starts the attack clip on a track and lets the clip's own event mark the hit frame. OnStart ties
 * that event to Mark, WaitAnimationAttack plays the clip and waits in TakeMark, and completion of
 * the clip leads back to idling.
 */
namespace Brask.Runtime;

/// <summary>Attacks by playing a clip on a track, and goes back to idling afterwards.</summary>
public sealed class SkeletonAttackerEvent : MarkedAttacker, IAnimationAttackSpeed
{
    public required TrackPlayer m_skeleton_animation;
    public string m_attack_anim_name = "Attack";
    public string m_event_name = "attack";
    public string m_idle_anim_name = "Idle";
    public string? sfx_name;
    public float animation_attack_scale = 1;

    TrackEntry? curent_track;

    [NotStored]
    public float AnimationAttackSpeed { get; set; } = 1;

    public override Task WaitAnimationAttack(CancellationToken token)
    {
        curent_track = m_skeleton_animation.Play(m_attack_anim_name, loop: false);
        // Set anew for each attack: a scale of 1.5 at speed 2 gives 3.
        curent_track.TimeScale = animation_attack_scale * AnimationAttackSpeed;
        curent_track.Completed += OnAttackPlayed;
        return TakeMark(token, sfx_name);
    }

    public override void StopAnimation() => m_skeleton_animation.Play(m_idle_anim_name, loop: false);

    protected override void OnStart() => m_skeleton_animation.On(m_event_name, Mark);

    void OnAttackPlayed(TrackEntry entry)
    {
        // If StopAnimation or another clip has taken over the track, Current is no longer this
        // entry and is left playing.
        if (m_skeleton_animation.Current == curent_track)
            m_skeleton_animation.Play(m_idle_anim_name, loop: true);
    }
}
