namespace Tarsin.Economy;

/// <summary>Merges the like items of a reward list.</summary>
public static class Aggregator
{
    /// <summary>Merges one kind of item. Items with the same hash are alike.</summary>
    public interface IAggregator
    {
        Type SourceType { get; }

        string Hash(IResource resource);

        IResource Merge(IEnumerable<IResource> resources);
    }

    /// <inheritdoc/>
    public interface IAggregator<T> : IAggregator where T : IResource
    {
        Type IAggregator.SourceType => typeof(T);

        string IAggregator.Hash(IResource resource) => Hash((T)resource);

        IResource IAggregator.Merge(IEnumerable<IResource> resources) => Merge(resources.Cast<T>());

        string Hash(T resource) => typeof(T).FullName!;

        T Merge(IEnumerable<T> resources);
    }

    static Dictionary<Type, IAggregator> m_dictionary_aggregator = null!;

    /// <summary>First the items that nothing merges, then one item for each group in the order of its first member.</summary>
    public static IEnumerable<IResource> Merge(IEnumerable<IResource> resources)
    {
        OrderedDictionary<string, (List<IResource> Items, IAggregator Aggregator)> groups = [];
        foreach (var resource in resources)
        {
            if (!m_dictionary_aggregator.TryGetValue(resource.GetType(), out var aggregator))
            {
                yield return resource;
                continue;
            }

            string hash = aggregator.Hash(resource);
            groups.TryAdd(hash, ([], aggregator));
            groups[hash].Items.Add(resource);
        }

        foreach (var (items, aggregator) in groups.Values)
            yield return aggregator.Merge(items);
    }

    [OnLaunch]
    static void Init() => Handlers.Fill(m_dictionary_aggregator = [], aggregator => aggregator.SourceType);
}
