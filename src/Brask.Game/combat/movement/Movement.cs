namespace Brask.Runtime;

/// <summary>Moves one transform over the coming frames. It is borrowed from a pool, and disposing it gives it back.</summary>
public interface IMovement : IDisposable
{
    Transform transform { get; set; }

    /// <summary>World units a second.</summary>
    IProperty<float> speed_property { get; set; }
    ITimeProperty time_property { get; set; }

    Task Move(CancellationToken token);
    void Initialize(SceneObject source, SceneObject? target);
}

/// <summary>What all movers have: something to move, a speed and a clock.</summary>
public abstract class Movement : IMovement
{
    public Transform transform { get; set; } = null!;
    public IProperty<float> speed_property { get; set; } = null!;
    public ITimeProperty time_property { get; set; } = null!;

    /// <summary>The way covered in this frame.</summary>
    protected float Stride => time_property.delta_time * speed_property.value;

    public abstract Task Move(CancellationToken token);

    public abstract void Dispose();

    public virtual void Initialize(SceneObject source, SceneObject? target) { }

    protected bool CanMove(CancellationToken token) => !token.IsCancellationRequested && transform.Exists();
}

/// <summary>A mover with a pool for its class.</summary>
public abstract class Movement<T> : Movement where T : Movement<T>, new()
{
    static Movement() => LaunchState.Track(typeof(Movement<T>));

    static ObjectPool<T> Idle => field ??= new(() => new T(), onRelease: mover => mover.Reset());

    public static T GetFromPool() => Idle.Get();

    public static void ReturnToPool(T mover) => Idle.Release(mover);

    public override void Dispose() => ReturnToPool((T)this);

    /// <summary>Another mover of the class, not a copy of this one.</summary>
    public virtual T Clone() => GetFromPool();

    /// <summary>Goes back to the defaults, so that nothing of one move shows in the next.</summary>
    protected virtual void Reset() => this.Carry(null!, null!, null!);
}

/// <summary>Readies a mover.</summary>
public static class MovementExtensions
{
    public static void Carry(this IMovement mover, Transform transform, IProperty<float> speed, ITimeProperty time) =>
        (mover.transform, mover.speed_property, mover.time_property) = (transform, speed, time);
}
