/*
 * Adds each frame's stride to a lap count and places the transform at the fraction of the lap
 * reached, so an absolute_time set before Move starts the ride partway along.
 */
namespace Brask.Runtime;

/// <summary>Rides a path, lap after lap. A cancelled ride just ends.</summary>
public sealed class SplineMovement : Movement<SplineMovement>
{
    public Spline? spline_container;

    /// <summary>Laps ridden.</summary>
    public float absolute_time;

    public float relative_time => absolute_time % 1;

    public override async Task Move(CancellationToken token)
    {
        while (CanMove(token) && spline_container.Exists())
        {
            // A stride of 0.5 on a path 20 long adds 0.025 of a lap.
            absolute_time += Stride / spline_container.Length;
            transform.Position = spline_container.PositionAt(relative_time);
            if (!await Wait.NextFrame(token))
                return;
        }
    }

    protected override void Reset()
    {
        base.Reset();
        (spline_container, absolute_time) = (null, 0);
    }
}
