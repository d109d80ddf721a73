/*
 * Copies a tree in two passes over a map from each original to its copy. CopyTree first creates
 * the scene objects and unfilled components of the whole tree, then Fill copies the components'
 * fields, passing values through Translate where their CopyPlan calls for it. Translate answers
 * from the map, shares the value, or copies it and goes deeper. The map and the list of originals
 * serve one tree at a time, after which the copier goes back to the pool.
 */
using System.Collections;
using Brask.Engine.Pooling;
using Brask.Engine.Storage;

namespace Brask.Engine.Objects;

/// <summary>
/// Copies one tree. References into the tree point at the copy, also those that a callback has captured; assets and
/// objects outside the tree are shared; plain objects are copied by their concrete type.
/// </summary>
sealed class Copier
{
    [KeptAcrossLaunches]
    static readonly ObjectPool<Copier> pool = new(() => new(), copier => copier.Clear());

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from the map, which gains plain objects while the components are being filled and
    /// so could not be walked meanwhile.
    /// </summary>
    readonly List<Component> originals = [];

    /// <summary>The copy stands outside the scene.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var copier = pool.Get();
        try
        {
            // The whole tree is mapped before any field is filled, so that a component can refer
            // to one further down and still get its copy.
            var copy = copier.CopyTree(original);
            foreach (var component in copier.originals)
                copier.Fill(component, copier.copies[component], CopyPlan.Of(component.GetType()));
            return copy;
        }
        finally
        {
            pool.Release(copier);
        }
    }

    public object? Translate(object? value)
    {
        if (value is null)
            return null;
        // Asked before the EngineObject test, which would otherwise hand back the originals of the
        // tree's own objects.
        if (copies.TryGetValue(value, out var known))
            return known;
        if (value is EngineObject || CopyPlan.Of(value.GetType()) is not { IsShared: false } plan)
            return value;

        switch (value)
        {
            case Delegate callback:
                return Rebind(callback);
            case Array array:
                return CopyArray(array);
            case IDictionary map:
                var mapCopy = (IDictionary)plan.Create();
                // Entries are added anew, because a translated key may hash differently from its
                // original.
                foreach (DictionaryEntry entry in map)
                    mapCopy[Translate(entry.Key)!] = Translate(entry.Value);
                return mapCopy;
            default:
                // Entered in the map before it is filled, so that two references to one object
                // share one copy and a cycle comes to an end.
                return Fill(value, copies[value] = plan.Create(), plan);
        }
    }

    SceneObject CopyTree(SceneObject original)
    {
        using var parts = Scratch<Component>.Borrow();
        foreach (var component in original.Components)
        {
            parts.Items.Add((Component)(copies[component] = CopyPlan.Of(component.GetType()).Create()));
            originals.Add(component);
        }

        // The first part is the transform's copy, which the constructor therefore takes instead of
        // making a plain one.
        var copy = new SceneObject(original.Name, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parts.Items))
        {
            Tag = original.Tag,
            Opacity = original.Opacity,
        };
        // Having no parent and not being a scene root, the copy stays inactive here, so no hook
        // runs.
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        foreach (var child in original.Transform.Children)
            CopyTree(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    /// <summary>
    /// OnAfterRestore runs once this object's own fields are set; components later in the list may
    /// still be unfilled.
    /// </summary>
    object Fill(object original, object copy, CopyPlan plan)
    {
        (original as IStoreHooks)?.OnBeforeStore();
        plan.CopyFields(original, copy, this);
        (copy as IStoreHooks)?.OnAfterRestore();
        return copy;
    }

    Array CopyArray(Array array)
    {
        if (array.Length == 0)
            return array;

        var copy = (Array)(copies[array] = array.Clone());
        // The clone already holds the elements, so an array of floats is finished here, while an
        // array of lists needs each element translated.
        if (array.GetType().GetElementType() is { } element && !(element.IsValueType && CopyPlan.Of(element).IsShared))
            for (int i = 0; i < array.Length; i++)
                copy.SetValue(Translate(array.GetValue(i)), i);
        return copy;
    }

    Delegate? Rebind(Delegate callback)
    {
        Delegate? rebound = null;
        foreach (var single in Delegate.EnumerateInvocationList(callback))
        {
            // Captured variables live in a lambda's target, so copying the target moves them too.
            // A static method has a null target, which stays null, and its delegate is reused.
            object? target = Translate(single.Target);
            var moved = target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target);
            rebound = Delegate.Combine(rebound, moved);
        }

        return rebound;
    }

    void Clear()
    {
        copies.Clear();
        originals.Clear();
    }
}
