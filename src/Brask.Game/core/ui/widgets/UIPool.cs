namespace Brask.Runtime.UI;

/// <summary>A pool of interface items. An item comes out inactive; its taker fills it in and switches it on.</summary>
public sealed class UIPool<T> where T : Component
{
    public T m_prefab = null!;

    /// <summary>Where idle items wait.</summary>
    public Transform m_pool_transform_parent = null!;

    /// <summary>The items that are out, in the order they were taken.</summary>
    [NotStored]
    public List<T> useds = [];

    [NotStored]
    ObjectPool<T> pool = null!;

    public void Initialize() => (pool, useds) = (new(OnCreate, OnRelease), []);

    public T Get()
    {
        var item = pool.Get();
        useds.Add(item);
        return item;
    }

    public T Get(Transform parent)
    {
        var item = Get();
        item.Transform.SetParent(parent, keepWorld: false);
        item.Transform.MoveToFront();
        return item;
    }

    public void Return(T item)
    {
        useds.Remove(item);
        pool.Release(item);
    }

    /// <summary>Takes back every item that is out.</summary>
    public void Return()
    {
        foreach (var item in useds)
            pool.Release(item);
        useds.Clear();
    }

    T OnCreate()
    {
        m_prefab.SceneObject.SetActive(false);
        return m_prefab.Copy(m_pool_transform_parent);
    }

    void OnRelease(T item)
    {
        if (!item.Exists())
            return;
        item.SceneObject.SetActive(false);
        item.Transform.SetParent(m_pool_transform_parent, keepWorld: false);
    }
}
