using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Havrel.Ads.Runtime;

/// <summary>The table from ad key to the network's unit id, read from a JSON resource.</summary>
public sealed class AdsConfigs
{
    public const string DefaultPath = "ads_config";

    readonly Dictionary<string, string> dictionary = [];

    public AdsConfigs() { }

    public AdsConfigs(string json) => dictionary = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];

    static Dictionary<string, AdsConfigs?> Map => field ??= [];

    public string this[string key] => dictionary[key];

    /// <summary>Null when the resource is missing, which is remembered too.</summary>
    public static AdsConfigs? AdsConfigsCache(string path) =>
        Map.TryGetValue(path, out var known) ? known : Map[path] = Read(path);

    /// <summary>The unit id of a key for a class of ad component, or in its place a text that says what is missing.</summary>
    public static string UnitIdCache(string key, Type type) => Resolve(key, type, AdsConfigsCache);

    /// <summary>As <see cref="UnitIdCache"/>, reading the resource afresh.</summary>
    public static string UnitId(string key, Type type) => Resolve(key, type, Read);

    public bool TryGetValue(string key, [NotNullWhen(true)] out string? value) => dictionary.TryGetValue(key, out value);

    public Dictionary<string, string> Filter(string? prefix) => string.IsNullOrEmpty(prefix)
        ? dictionary
        : dictionary.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary();

    static AdsConfigs? Read(string path) => Assets.ResourceText(path) is { } json ? new(json) : null;

    static string Resolve(string key, Type type, Func<string, AdsConfigs?> load)
    {
        if (type.GetCustomAttribute<AdsConfigsAttribute>(inherit: true) is not { } mark)
            return "missing attribute";
        if (load(mark.path) is not { } configs)
            return "missing file configuration";
        return configs.TryGetValue(key, out string? id) ? id : $"not found id for key {key}";
    }
}
