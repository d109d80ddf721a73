namespace Brask.Runtime;

/// <summary>Converts references between two types, keeping their places; what is not of the target type becomes null.</summary>
public static class Serialization
{
    public static void Exchange<T, K>(T source, out K? target) where K : class => target = source as K;

    public static void Exchange<T, K>(List<T>? sources, out List<K> targets) where K : class =>
        targets = sources?.ConvertAll(static source => (source as K)!) ?? [];

    public static void Exchange<T, K>(T[]? sources, out K[] targets) where K : class =>
        targets = Array.ConvertAll(sources ?? [], static source => (source as K)!);
}
