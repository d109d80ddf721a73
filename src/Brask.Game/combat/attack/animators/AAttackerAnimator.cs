namespace Brask.Runtime;

/// <summary>Plays a unit's attack, and lets a hit wait for the frame in which the blow connects.</summary>
public abstract class AAttackerAnimator : Component
{
    /// <summary>Ends on the hit frame, or quietly when the token is cancelled first.</summary>
    public abstract Task WaitAnimationAttack(CancellationToken token);

    public virtual void StopAnimation() { }
}

/// <summary>An attack animator whose hit frame is marked by an event of the animation.</summary>
public abstract class MarkedAttacker : AAttackerAnimator
{
    bool on_anim_attack;

    /// <summary>The hit frame has come, and no wait has taken it yet.</summary>
    public bool OnAnimAttack => on_anim_attack;

    protected void Mark() => on_anim_attack = true;

    /// <summary>False when the token was cancelled first.</summary>
    protected async Task<bool> TakeMark(CancellationToken token, string? sound = null)
    {
        while (!on_anim_attack)
            if (!await Wait.NextFrame(token))
                return false;
        Cues.Sound(sound);
        on_anim_attack = false;
        return true;
    }
}

/// <summary>An attack animation that can keep up with the unit's attack speed.</summary>
public interface IAnimationAttackSpeed
{
    float AnimationAttackSpeed { get; set; }
}
