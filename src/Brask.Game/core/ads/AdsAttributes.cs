namespace Havrel.Ads.Runtime;

/// <summary>Says in which resource a class of ad component finds its unit ids, and how its keys begin.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AdsConfigsAttribute(string path, string prefix) : Attribute
{
    public readonly string path = path;
    public readonly string prefix = prefix;

    public AdsConfigsAttribute(string prefix) : this(AdsConfigs.DefaultPath, prefix) { }
}

/// <summary>Marks a field that holds an ad key, for an editor to offer the configured ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdsConfigsSelectorAttribute : Attribute;

/// <summary>Marks a field that holds an ad placement, for an editor to offer the known ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdsWhereSelectorAttribute : Attribute;
