namespace Brask.Runtime;

/// <summary>Attacks as often as the unit's attack speed allows, by the unit's own clock, until the tree is stopped.</summary>
public abstract class AttackLoop : Component, IBehaviour, IInGameBehaviour
{
    protected virtual bool InPosition => true;

    public async Task Execute(CancellationToken token)
    {
        var (time, speed) = (Require<ITimeProperty>(), Require<AttackSpeedProperty>());
        var (attack, aim) = (Require<IAttackStrategy>(), Require<IAimStrategy>());
        for (float m_hit_time = 0; !token.IsCancellationRequested;)
        {
            // The part of a frame by which an attack comes late counts towards the next, so the pace is the same at any
            // frame rate. Time spent waiting for a target counts for nothing.
            m_hit_time = m_hit_time > 0 ? m_hit_time - time.delta_time : 0;
            if (m_hit_time <= 0 && InPosition && attack.Attack(aim.Targets()))
                m_hit_time += 1 / MathF.Max(speed.value, 0);
            if (!await Wait.NextFrame(token))
                return;
        }
    }
}

/// <summary>Attacks wherever the unit is.</summary>
public sealed class AttackLoopBySpeed : AttackLoop;

/// <summary>Attacks only while the unit is strictly between two world x positions: over the ship, say.</summary>
public sealed class AttackAtPosition : AttackLoop
{
    public Vector2 x_range = new(-1, 1);

    protected override bool InPosition => Transform.Position.X > x_range.X && Transform.Position.X < x_range.Y;
}
