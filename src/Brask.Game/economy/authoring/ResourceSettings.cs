namespace Tarsin.Economy;

/// <summary>The names of the item types that an authoring tool offers.</summary>
public sealed class ResourceSettings : DataAsset
{
    public List<string> types = [];
}
