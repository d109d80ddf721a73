using Brask.Runtime.BezierUtils;

namespace Brask.Runtime;

/// <summary>On a shooter: how far the curves of its projectiles bulge.</summary>
public sealed class BezierCurveBinder : Component
{
    public float curve_middle_scale = 1;
}

/// <summary>A curved flight. The curve bends after a moving target, and takes as long as it would have at first.</summary>
public abstract class BezierMovement<T> : TargetedMovement<T> where T : BezierMovement<T>, new()
{
    const int Segments = 50;

    public float curve_middle_scale = 1;

    QuadraticBezierMove curve;
    float time;

    public Vector3 start_position { get; private set; }

    /// <summary>The direction in which the middle of the curve is pushed out.</summary>
    protected abstract Vector3 Bulge { get; }

    protected float DistanceLeft => Vector2.Distance(transform.Position.XY(), Track().XY());
    protected bool Overdue => time > curve.TotalLength / speed_property.value * Patience;

    Vector3 Control => (start_position + target_position) / 2 + Bulge * curve_middle_scale;

    public override void Initialize(SceneObject source, SceneObject? target)
    {
        base.Initialize(source, target);
        if (source.TryGet<BezierCurveBinder>(out var binder))
            curve_middle_scale = binder.curve_middle_scale;
        start_position = transform.Position;
    }

    protected void LayCurve() => (curve, time) = (new(start_position, Control, target_position, Segments), 0);

    protected void Advance()
    {
        time += time_property.delta_time;
        curve.UpdatePoint(Control, target_position);
        transform.Position = curve.GetPosition(speed_property.value, time);
    }

    protected override void Reset()
    {
        base.Reset();
        (curve_middle_scale, start_position) = (1, default);
    }
}

/// <summary>Swerves out to the right of the line to the target, or to the left with a negative bulge.</summary>
public sealed class BezierMoveDynamic : BezierMovement<BezierMoveDynamic>
{
    protected override Vector3 Bulge => Vector3.Cross((target_position - start_position).Normalized(), Vector3.UnitZ);

    public override async Task Move(CancellationToken token)
    {
        LayCurve();
        while (CanMove(token) && DistanceLeft > ArrivalDistance)
        {
            Advance();
            if (Overdue)
                break;
            if (!await Wait.NextFrame(token))
                return;
        }
    }
}

/// <summary>Is lobbed in an upward arc.</summary>
public sealed class BezierMoveUpMiddle : BezierMovement<BezierMoveUpMiddle>
{
    protected override Vector3 Bulge => Vector3.UnitY;

    public override void Initialize(SceneObject source, SceneObject? target)
    {
        if (target.Exists())
            base.Initialize(source, target);
        else
            Log.Error("Target is null in MoveBezier.");
    }

    public override async Task Move(CancellationToken token)
    {
        LayCurve();
        while (CanMove(token))
        {
            if (!await Wait.NextFrame(token))
                return;
            Advance();
            if (DistanceLeft < ArrivalDistance || Overdue)
                break;
        }
    }
}
