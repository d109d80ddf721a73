namespace Brask.Runtime;

/// <summary>Takes a unit in a straight line to the end of its lane.</summary>
public class MoveToEndPoint : Component, IBehaviour, ISelfWiring
{
    /// <summary>When empty, the first end point on the unit.</summary>
    public EngineInterface<IEndPoint> m_end_point = new();
    public AMoveAnimator? m_animator;
    public FlipVisualize? m_flip_visualize;

    public async Task Execute(CancellationToken token)
    {
        var end = m_end_point.value ??= Require<IEndPoint>();
        m_animator?.Trigger();
        m_flip_visualize?.Check(end.GetPoint() - Transform.Position, force: false);
        using var mover = MoveToStaticTarget.GetFromPool();
        mover.Carry(Transform, Require<MoveSpeedProperty>(), Require<ITimeProperty>());
        mover.end_point = Destination(end.GetPoint());
        await mover.Move(token);
    }

    public void OnInspectorValidate() => m_end_point = new() { value = Get<IEndPoint>() };

    protected virtual Vector3 Destination(Vector3 end) => end;
}

/// <summary>Takes a unit along its lane to a world x.</summary>
public sealed class MoveToXCoor : MoveToEndPoint
{
    public float m_x_coor;

    protected override Vector3 Destination(Vector3 end) => end with { X = m_x_coor };
}
