using System.Diagnostics.CodeAnalysis;

namespace Havrel.Ads.Runtime;

/// <summary>The ad components of one class or interface, by key. The game asks for ads here, never of a network.</summary>
public static class Ads<T>
{
    static Ads() => LaunchState.Track(typeof(Ads<T>));

    internal static Dictionary<string, T> instances => field ??= [];

    public static T Get(string key) => instances[key];

    public static bool TryGet(string key, [MaybeNullWhen(false)] out T value) => instances.TryGetValue(key, out value);
}
