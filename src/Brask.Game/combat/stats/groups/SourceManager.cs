namespace Brask.Runtime;

/// <summary>Collects something from every object that its <see cref="SourceManager"/> is given.</summary>
public interface IPropertyInjectable
{
    void Inject(SceneObject target);
    void Extract(SceneObject target);
}

/// <summary>An object that knows whose side it adds its stats to.</summary>
public interface ISource
{
    SourceManager? BaseSourceManager { get; set; }
}

/// <summary>
/// Holds the members of one side, the ship's allies or a lone enemy, and hands each to the groups and ratings beside it.
/// It wakes first, so that they hear of every stat from its start.
/// </summary>
[ExecutionOrder(-990)]
public sealed class SourceManager : Component
{
    [NotStored] public readonly List<SceneObject> children = [];

    List<IPropertyInjectable> m_properties = [];

    public void Add(SceneObject child)
    {
        if (SourceOf(child) is not { } source)
            return;
        source.BaseSourceManager = this;
        children.Add(child);
        Inject(child);
    }

    public void Remove(SceneObject child)
    {
        if (SourceOf(child) is null)
            return;
        children.Remove(child);
        foreach (var property in m_properties)
            property.Extract(child);
    }

    /// <summary>Stops every member from acting.</summary>
    public void Dispose()
    {
        foreach (var child in children)
            child.Get<BehaviourManager>()?.Dispose();
    }

    /// <summary>The component of this object, then that of each member, where they have one.</summary>
    public IEnumerable<T> GetBehavioursInChildren<T>() where T : class
    {
        if (Get<T>() is { } own)
            yield return own;
        foreach (var child in children)
            if (child.Get<T>() is { } found)
                yield return found;
    }

    protected override void OnWake()
    {
        m_properties = SceneObject.GetAll<IPropertyInjectable>();
        Inject(SceneObject);
    }

    void Inject(SceneObject member)
    {
        foreach (var property in m_properties)
            property.Inject(member);
    }

    static ISource? SourceOf(SceneObject child)
    {
        var source = child.Get<ISource>();
        if (source is null)
            Log.Error($"missing ISource component of {child.Name}");
        return source;
    }
}
