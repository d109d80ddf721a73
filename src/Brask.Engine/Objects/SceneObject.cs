using System.Diagnostics.CodeAnalysis;

namespace Brask.Engine.Objects;

/// <summary>
/// A named node with a transform and components. A new one stands outside the scene and never wakes there, which makes
/// it a template; it comes to life as part of a loaded scene, under a live parent, or as a copy.
/// </summary>
public sealed class SceneObject : EngineObject
{
    // Replaced, never changed in place, so that a hook may add or remove components while they are being walked.
    Component[] components;

    // Aiming asks every enemy for the same one or two components, thousands of times a step, and the answers kept here make a
    // crowded fight several times cheaper (docs/speed.md).
    (Type? Sought, Component? Found) lastSearch, searchBefore;

    /// <summary>A transform given as the first component (an interface rectangle) takes the place of the plain one.</summary>
    public SceneObject(string name, params ReadOnlySpan<Component> parts)
    {
        Name = name;
        components = parts is [Objects.Transform, ..] ? [.. parts] : [new Transform(), .. parts];
        Transform = (Transform)components[0];
        foreach (var component in components)
            component.SceneObject = this;
    }

    public override string Name { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>How solid this object and everything under it is drawn, from 0 to 1.</summary>
    public float Opacity
    {
        get;
        set
        {
            if (field != value)
                TreeChanged();
            field = value;
        }
    } = 1;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, as all its parents are.</summary>
    public bool IsActive { get; internal set; }

    internal bool IsSceneRoot { get; set; }

    /// <summary>On a root, what is learnt from walking its tree, kept until the tree changes.</summary>
    internal TreeNotes? Notes { get; set; }

    /// <summary>Something in the tree has changed its shape, activity or opacity, or a renderer in it has started.</summary>
    internal void TreeChanged()
    {
        var root = this;
        while (root.Parent is { } parent)
            root = parent;
        root.Notes?.Stale = true;
    }

    internal bool Leaving { get; set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Lifecycle.Refresh(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        if (component.Kind.Exclusive is { } exclusive && components.Any(exclusive.IsInstanceOfType))
            throw new InvalidOperationException($"'{Name}' already has a {exclusive.Name}.");
        component.SceneObject = this;
        SetComponents([.. components, component]);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        if (lastSearch.Sought != typeof(T))
            (lastSearch, searchBefore) = (searchBefore.Sought == typeof(T) ? searchBefore : Search<T>(), lastSearch);
        return lastSearch.Found as T;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public void DestroyNow() => Lifecycle.Destroy(this);

    internal void Forget(Component component) => SetComponents(Array.FindAll(components, other => other != component));

    void SetComponents(Component[] all)
    {
        (components, lastSearch, searchBefore) = (all, default, default);
        TreeChanged();
    }

    (Type, Component?) Search<T>()
    {
        foreach (var component in components)
            if (component is T)
                return (typeof(T), component);
        return (typeof(T), null);
    }
}

/// <summary>What a walk of a root's tree has found, and whether the tree has changed since.</summary>
internal abstract class TreeNotes
{
    public bool Stale = true;
}
