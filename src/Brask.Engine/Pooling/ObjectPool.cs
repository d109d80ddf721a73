using System.Diagnostics;

namespace Brask.Engine.Pooling;

/// <summary>
/// Keeps released objects for reuse. One released beyond <paramref name="maxIdle"/> goes to <paramref name="onDrop"/>.
/// </summary>
public sealed class ObjectPool<T>(Func<T> create, Action<T>? onRelease = null, Action<T>? onDrop = null, int maxIdle = 10000)
    where T : class
{
    readonly Stack<T> idle = new();

    public T Get() => idle.TryPop(out var item) ? item : create();

    public void Release(T item)
    {
        RefuseTwice(item);
        onRelease?.Invoke(item);
        if (idle.Count < maxIdle)
            idle.Push(item);
        else
            onDrop?.Invoke(item);
    }

    /// <summary>
    /// One released twice would later be handed out twice. The search for it grows with the pool, so only a debug build, as the
    /// tests run, makes it.
    /// </summary>
    [Conditional("DEBUG")]
    void RefuseTwice(T item)
    {
        foreach (var waiting in idle)
            if (ReferenceEquals(waiting, item))
                throw new InvalidOperationException($"{item} is already back in its pool.");
    }
}
