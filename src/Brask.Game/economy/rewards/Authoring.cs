namespace Tarsin.Economy;

/// <summary>Marks a way for an authoring tool to find view templates.</summary>
public interface IViewScan;

/// <summary>The folders in which an authoring tool looks for view templates.</summary>
public sealed class FolderScan : IViewScan
{
    public List<string> folders = [];
}

/// <summary>The names of the item types that an authoring tool offers.</summary>
public sealed class ResourceSettings : DataAsset
{
    public List<string> types = [];
}

/// <summary>Marks a field that is edited as a choice among the types derived from one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TypeDropDownAttribute(Type type) : Attribute
{
    public readonly Type type = type;
}
