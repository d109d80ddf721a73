namespace Havrel.Core.Runtime;

/// <summary>The start-up modules of one kind, by name. The first registration of a name wins.</summary>
public static class Global<T>
{
    static Global() => LaunchState.Track(typeof(Global<T>));

    static Dictionary<string, T> m_objects => field ??= [];

    public static void Add(string key, T value) => m_objects.TryAdd(key, value);

    public static T? Get(string key) => m_objects.GetValueOrDefault(key);

    public static bool Remove(string key) => m_objects.Remove(key);
}
