namespace Havrel.UIManager.Runtime;

/// <summary>Where a popup's template comes from.</summary>
public interface ILocation
{
    SceneObject LoadPrefab();

    string Key();
}

/// <summary>Marks a popup that a scene holds from the start, so that its identity finds it and makes no copy.</summary>
public interface ILocationGenerated
{
    ILocation Location { get; }

    /// <summary>The location as a constructor expression, for writing a table of identities.</summary>
    string LocationCode();

    /// <summary>The namespaces that the popup's line in such a table needs.</summary>
    IEnumerable<string> Namespaces()
    {
        yield return GetType().Namespace ?? "";
        if (((Component)this).Get<IPopup>()?.GetType().Namespace is { Length: > 0 } popup_namespace)
            yield return popup_namespace;
    }
}

/// <summary>Makes the key under which a host keeps a popup.</summary>
public static class Location
{
    public static string Generated(ILocation location) => $"{location.GetType().FullName}.{location.Key()}";
}
