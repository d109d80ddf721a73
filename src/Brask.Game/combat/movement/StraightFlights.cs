/*
 * Holds two flights that need Initialize to aim them before Move. Both wait a frame before their
 * first step and end at once if that wait is cancelled. The first follows its target through
 * Track, while the second keeps the height found at Initialize.
 */
namespace Brask.Runtime;

/// <summary>Flies straight at a target, wherever it goes.</summary>
public sealed class MoveToDynamicTarget : TargetedMovement<MoveToDynamicTarget>
{
    public override async Task Move(CancellationToken token)
    {
        // Ten units at speed 5 allow 10 / 5 * 1.6 = 3.2 seconds, fixed here so that a fleeing
        // target can't prolong the flight.
        float max_time = Vector3.Distance(transform.Position, Track()) / speed_property.value * Patience;
        for (float time = 0; CanMove(token);)
        {
            if (!await Wait.NextFrame(token))
                return;
            time += time_property.delta_time;
            transform.Position = Maths.MoveTowards(transform.Position, target_position, Stride);
            if (Vector3.Distance(transform.Position, Track()) < ArrivalDistance || time > max_time)
                break;
        }
    }
}

/// <summary>Falls, faster and faster, to the height that the target was at.</summary>
public sealed class MoveStraightDown : TargetedMovement<MoveStraightDown>
{
    const float Gravity = 9.8f;

    public override async Task Move(CancellationToken token)
    {
        var position = transform.Position;
        for (float time = 0; CanMove(token);)
        {
            if (!await Wait.NextFrame(token))
                return;
            time += time_property.delta_time;
            // From a speed of 2, half a second of falling gives 2 + 9.8 * 0.5 = 6.9 units a
            // second.
            position.Y -= (speed_property.value + Gravity * time) * time_property.delta_time;
            transform.Position = position;
            if (position.Y < target_position.Y)
                break;
        }
    }
}
