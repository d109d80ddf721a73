namespace Brask.Runtime;

/// <summary>A flight to a random spot of a target's hit shape. It ends as cancelled when its token is.</summary>
public abstract class TargetedMovement<T> : Movement<T> where T : TargetedMovement<T>, new()
{
    protected const float ArrivalDistance = 0.2f;

    /// <summary>A flight gives up once it has taken this many times as long as was first reckoned.</summary>
    protected const float Patience = 1.6f;

    Transform? target;
    Vector3 m_offset;

    /// <summary>Where the flight is headed; the last known spot once the target is gone.</summary>
    public Vector3 target_position { get; private set; }

    public override void Initialize(SceneObject source, SceneObject? target)
    {
        if (!target.Exists())
            return;
        this.target = target.Transform;
        m_offset = target.Get<IShape>()?.PointInShape() ?? Vector3.Zero;
        Track();
    }

    /// <summary>Looks where the target is now.</summary>
    protected Vector3 Track() => target.Exists() ? target_position = target.Position + m_offset : target_position;

    protected override void Reset()
    {
        base.Reset();
        (target, m_offset, target_position) = (null, default, default);
    }
}
