namespace Tarsin.Economy;

/// <summary>Grants reward items, each by the collectable of its kind. A kind without one is skipped.</summary>
public static class Collector
{
    /// <summary>Grants one kind of item.</summary>
    public interface ICollectable
    {
        Type SourceType { get; }

        void OnCollected(IResource resource, IHandler? handler);
    }

    /// <inheritdoc/>
    public interface ICollectable<TResource> : ICollectable where TResource : IResource
    {
        Type ICollectable.SourceType => typeof(TResource);

        void ICollectable.OnCollected(IResource resource, IHandler? handler) => OnCollected((TResource)resource, handler);

        void OnCollected(TResource resource, IHandler? handler);
    }

    static Dictionary<Type, ICollectable> m_dictionary_collector = null!;

    /// <summary>The kinds of item that can be granted.</summary>
    public static IEnumerable<Type> Kinds => m_dictionary_collector.Keys;

    public static void Collect(IHandler? handler, params IResource[] resources)
    {
        foreach (var resource in resources)
            Collect(resource, handler);
    }

    public static void Collect(IResource resource, IHandler? handler) =>
        m_dictionary_collector.GetValueOrDefault(resource.GetType())?.OnCollected(resource, handler);

    public static void Collect<TResource>(TResource resource, IHandler? handler) where TResource : IResource =>
        Collect((IResource)resource, handler);

    [OnLaunch]
    static void Init() => Handlers.Fill(m_dictionary_collector = [], collectable => collectable.SourceType);
}
