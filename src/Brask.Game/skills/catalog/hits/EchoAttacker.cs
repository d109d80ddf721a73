using Brask.Runtime.Combat.HitStrategy;

namespace Brask.Runtime;

/// <summary>The wind-up of a side shot: it has no animation of its own, and ends with that of the shot it flanks.</summary>
public sealed class EchoAttacker : AAttackerAnimator
{
    public required ShootProjectile leader;

    public override async Task WaitAnimationAttack(CancellationToken token)
    {
        while (leader.IsWindingUp)
            if (!await Wait.NextFrame(token))
                return;
    }
}
