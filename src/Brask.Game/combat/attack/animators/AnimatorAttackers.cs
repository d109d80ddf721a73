namespace Brask.Runtime;

/// <summary>Attacks by a trigger of a state machine.</summary>
public class AnimatorAttacker : MarkedAttacker
{
    public StateAnimator m_animator = null!;
    public string attack_hash = "Attack";
    public string stop_hash = "Stop";
    public string? sfx_name;

    public override Task WaitAnimationAttack(CancellationToken token)
    {
        m_animator.SetTrigger(attack_hash);
        return TakeMark(token, sfx_name);
    }

    public override void StopAnimation() => m_animator.SetTrigger(stop_hash);

    public virtual void MarkOnAttack() => Mark();
}

/// <summary>One of several attackers that share an animation, each with a hit frame of its own.</summary>
public class IDAnimationAttacker : AnimatorAttacker
{
    public int m_id;

    public virtual void MarkOnAttack(int id)
    {
        if (id == m_id)
            Mark();
    }
}

/// <summary>Waits for its hit frame in an animation that another attacker starts.</summary>
public sealed class SubIDAnimatorAttacker : IDAnimationAttacker
{
    public override Task WaitAnimationAttack(CancellationToken token) => TakeMark(token);
}

/// <summary>Passes the numbered hit frames of one animation on to the attackers that share it.</summary>
public sealed class IDAnimatorMarker : Component
{
    public IDAnimationAttacker[] m_attackers = [];

    public void Mark(int id)
    {
        foreach (var attacker in m_attackers)
            attacker.MarkOnAttack(id);
    }
}

/// <summary>Shares another attacker's hit frame. It only sees that frame if its wait began before the other's.</summary>
public sealed class AnimatorAttackerAwaiter : AAttackerAnimator
{
    public required AnimatorAttacker attacker;

    public override async Task WaitAnimationAttack(CancellationToken token)
    {
        while (!attacker.OnAnimAttack)
            if (!await Wait.NextFrame(token))
                return;
    }
}
