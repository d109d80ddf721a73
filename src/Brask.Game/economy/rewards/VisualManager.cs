using System.Diagnostics.CodeAnalysis;
using Havrel.Core.Runtime;

namespace Tarsin.Economy;

/// <summary>Knows which view shows which kind of reward item, and keeps a pool for each.</summary>
public sealed class VisualManager : MonoSingleton<VisualManager>, IStoreHooks
{
    const int MaxIdle = 10;

    [NotStored]
    public Dictionary<Type, string> m_addressable_view_paths = [];

    [Stored]
    List<View> m_views = [];
    Dictionary<string, ObjectPool<SceneObject>> m_dictionary_pool = [];

    /// <summary>Puts an inactive view for the item under a parent. The caller fills it, switches it on and returns it.</summary>
    public bool TryGet<TView>(IResource resource, Transform parent, [NotNullWhen(true)] out TView? view) where TView : class
    {
        view = null;
        if (!m_addressable_view_paths.TryGetValue(resource.GetType(), out string? address)
            || !m_dictionary_pool.TryGetValue(address, out var pool))
        {
            return false;
        }

        var item = pool.Get();
        item.Transform.SetParent(parent);
        return item.TryGet(out view);
    }

    public void Return(IView view)
    {
        if (view.gameObject?.Get<Index>() is not { } index || !m_dictionary_pool.TryGetValue(index.value, out var pool))
            return;
        index.Transform.SetParent(Transform);
        pool.Release(index.SceneObject);
    }

    public void OnBeforeStore() => m_views =
    [
        .. m_addressable_view_paths.Select(row => new View($"{row.Key.FullName}, {row.Key.Assembly.GetName().Name}", row.Value)),
    ];

    public void OnAfterRestore()
    {
        m_addressable_view_paths = [];
        foreach (var row in m_views)
            if (Type.GetType(row.type) is { } type)
                m_addressable_view_paths[type] = row.path;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_dictionary_pool = m_addressable_view_paths.Values.Distinct().ToDictionary(
            address => address,
            address => new ObjectPool<SceneObject>(() => Create(address), onDrop: item => item.Destroy(), maxIdle: MaxIdle));
    }

    SceneObject Create(string address) =>
        Assets.Load<SceneObject>(address).Inactive().Copy(Transform).With(new Index { value = address });
}

/// <summary>The stored form of one row of the <see cref="VisualManager"/>: an item type's name and its view's address.</summary>
public record struct View(string type, string path);

/// <summary>Remembers the pool that a view came from.</summary>
public sealed class Index : Component
{
    public string value = "";
}
