/*
 * Steps the transform towards end_point once a frame until it is within tolerance; set both after
 * taking a mover from the pool, because Reset puts them back to their defaults.
 */
namespace Brask.Runtime;

/// <summary>Walks straight to a fixed point. A cancelled walk just ends.</summary>
public sealed class MoveToStaticTarget : Movement<MoveToStaticTarget>
{
    const float UsualTolerance = 0.01f;

    public float tolerance = UsualTolerance;
    public Vector3 end_point;

    public override async Task Move(CancellationToken token)
    {
        while (CanMove(token) && Vector3.Distance(transform.Position, end_point) > tolerance)
        {
            // A negative Stride counts as 0, so the transform stays put for that frame.
            transform.Position = Maths.MoveTowards(transform.Position, end_point, MathF.Max(Stride, 0));
            if (!await Wait.NextFrame(token))
                return;
        }
    }

    protected override void Reset()
    {
        base.Reset();
        (tolerance, end_point) = (UsualTolerance, default);
    }
}
