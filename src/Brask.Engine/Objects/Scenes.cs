using Brask.Engine.Waiting;

namespace Brask.Engine.Objects;

/// <summary>The objects of one scene, freshly built for one load.</summary>
public sealed class Scene(params IEnumerable<SceneObject> roots)
{
    public SceneObject[] Roots { get; } = [.. roots];
}

/// <summary>The live objects: those of the current scene, and those that outlive it.</summary>
public static class Scenes
{
    /// <summary>The address of the scene loaded last.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => LiveRoots;

    internal static List<SceneObject> LiveRoots => field ??= [];

    /// <summary>Builds the scene at an address; the launch hands it over.</summary>
    internal static Func<string, Scene> Builder
    {
        get => field ?? throw new InvalidOperationException("A scene was loaded before the launch.");
        set;
    }

    static HashSet<SceneObject> Kept => field ??= [];

    /// <summary>Replaces the current scene at once. When the new one cannot be built, the old one stays.</summary>
    public static void Load(string address)
    {
        var scene = Builder(address);
        Unload(root => !Kept.Contains(root));
        Kept.RemoveWhere(root => !root.Exists());
        Current = address;
        foreach (var root in scene.Roots)
            AddRoot(root);
        Lifecycle.Refresh(scene.Roots);
    }

    /// <summary>Replaces the current scene in the next frame.</summary>
    public static async Task LoadAsync(string address)
    {
        await Wait.NextFrame();
        Load(address);
    }

    /// <summary>Brings an object that was built in code into the current scene.</summary>
    public static SceneObject Place(SceneObject built)
    {
        built.Transform.SetParent(null, keepWorld: false);
        return built;
    }

    /// <summary>Lets a top-level object survive scene loads.</summary>
    public static void Keep(SceneObject root) => Kept.Add(root);

    /// <summary>Every component of a kind in the live objects, inactive ones included.</summary>
    public static List<T> FindAll<T>() where T : class => [.. LiveRoots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first active object with the tag, or null.</summary>
    public static SceneObject? FindTagged(string tag) => FindActive(node => node.Tag == tag);

    /// <summary>The first active object of the name, or null.</summary>
    public static SceneObject? FindNamed(string name) => FindActive(node => node.Name == name);

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        LiveRoots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            LiveRoots.Remove(root);
        if (root.Gone)
            Kept.Remove(root);
        root.IsSceneRoot = false;
    }

    static void Unload(Predicate<SceneObject> leaves)
    {
        // Destroy hooks may set more objects free at the top of the scene.
        while (LiveRoots.FindAll(leaves) is { Count: > 0 } leaving)
            Lifecycle.Destroy([.. leaving]);
    }

    static SceneObject? FindActive(Predicate<SceneObject> matches)
    {
        foreach (var root in LiveRoots)
            if (FindActive(root, matches) is { } found)
                return found;
        return null;
    }

    static SceneObject? FindActive(SceneObject node, Predicate<SceneObject> matches)
    {
        if (!node.IsActive || matches(node))
            return node.IsActive ? node : null;
        foreach (var child in node.Transform.Children)
            if (FindActive(child.SceneObject, matches) is { } found)
                return found;
        return null;
    }
}
