namespace Brask.Runtime;

/// <summary>Takes a unit round and round its path, facing the way it goes.</summary>
public sealed class MoveOnSpline : Component, IBehaviour
{
    public required FlipVisualize flip_visualize;

    Vector3 m_last_position;

    public async Task Execute(CancellationToken token)
    {
        var path = Require<SplineProperty>();
        using var mover = SplineMovement.GetFromPool();
        mover.Carry(Transform, Require<MoveSpeedProperty>(), Require<ObjectTimeProperty>());
        (mover.spline_container, mover.absolute_time) = (path.spline_container, path.nearest_time);
        await mover.Move(token);
    }

    protected override void OnEnable() => m_last_position = Transform.Position;

    protected override void OnFixedStep()
    {
        // A slow frame holds several steps, and only the first of them sees the unit move.
        if (Transform.Position.X != m_last_position.X)
            flip_visualize.Check(Transform.Position - m_last_position, force: false);
        m_last_position = Transform.Position;
    }
}
