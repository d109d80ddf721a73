namespace Havrel.UIManager.Runtime.Locations;

/// <summary>A template at an address.</summary>
public sealed class AddressableLocation(string key) : ILocation
{
    public SceneObject LoadPrefab() => Assets.Load<SceneObject>(key);

    public string Key() => key;
}

/// <summary>A template at a path under "Resources/".</summary>
public sealed class ResourceLocation(string location) : ILocation
{
    public SceneObject LoadPrefab() =>
        Assets.Resource<SceneObject>(location) ?? throw new AssetException($"There is no resource at '{location}'.");

    public string Key() => location;
}

/// <summary>Stands for the template at an address.</summary>
public sealed class AddressableLocationGenerated : Component, ILocationGenerated
{
    public string path = "";

    public ILocation Location => new AddressableLocation(path);

    public string LocationCode() => $"{nameof(AddressableLocation)}(\"{path}\")";
}

/// <summary>Stands for the template at a resource path.</summary>
public sealed class ResourceLocationGenerated : Component, ILocationGenerated
{
    public string key = "";

    public ILocation Location => new ResourceLocation(key);

    public string LocationCode() => $"{nameof(ResourceLocation)}(\"{key}\")";
}
