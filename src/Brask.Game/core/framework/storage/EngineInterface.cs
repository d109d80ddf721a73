namespace Brask.Runtime;

/// <summary>A stored reference to an engine object by one of its interfaces. A plain object does not survive storing.</summary>
public sealed class EngineInterface<T> : IStoreHooks where T : class
{
    [NotStored]
    public T? value;

    EngineObject? target;

    public void OnBeforeStore() => Serialization.Exchange(value, out target);

    public void OnAfterRestore() => Serialization.Exchange(target, out value);
}
