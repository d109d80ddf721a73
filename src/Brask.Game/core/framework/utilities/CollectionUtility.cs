namespace Brask.Runtime;

/// <summary>Random picks and shuffles, from the seeded numbers of the rules.</summary>
public static class CollectionUtility
{
    /// <summary>Any element, or the default for an empty collection.</summary>
    public static T? GetRandomElement<T>(this IList<T> items) => items.Count == 0 ? default : items[Rng.Range(0, items.Count)];

    public static void Shuffle<T>(this IList<T> items)
    {
        for (int last = items.Count - 1; last > 0; last--)
        {
            int picked = Rng.Range(0, last + 1);
            (items[last], items[picked]) = (items[picked], items[last]);
        }
    }
}
