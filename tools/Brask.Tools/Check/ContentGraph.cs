/*
 * Walks the object graph of the content depth first and lists what it meets. Visit filters and
 * records an item, then calls itself on what Inside returns for it. The list and the set of seen
 * objects are shared by the whole walk, so an object that two assets share appears under the first
 * asset only.
 */
using System.Collections;
using System.Reflection;

namespace Brask.Tools;

/// <summary>Everything that the scenes, templates and data assets are made of, for checks to look through.</summary>
public static class ContentGraph
{
    /// <summary>Each component, asset and plain object once, with the address it was first reached from.</summary>
    public static List<(string Address, object Item)> Items() => Items(
    [
        .. Assets.BuiltAddresses.Select(address => (address, Assets.Build(address))),
        .. Assets.DataAddresses.Select(address => (address, Assets.Load<DataAsset>(address))),
    ]);

    /// <summary>The same for some assets only.</summary>
    public static List<(string Address, object Item)> Items(IEnumerable<(string Address, object Asset)> assets)
    {
        List<(string, object)> items = [];
        // Comparing by reference ends cycles and still keeps apart two objects that count as
        // equal.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (var (address, asset) in assets)
            Visit(address, asset);
        return items;

        void Visit(string address, object? item)
        {
            if (item is null or string or Delegate or (Asset and not DataAsset) || item.GetType().IsPrimitive || !seen.Add(item))
                return;

            items.Add((address, item));
            foreach (object? inner in Inside(item))
                Visit(address, inner);
        }
    }

    public static IEnumerable<FieldInfo> FieldsOf(object item)
    {
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // asked for its own.
        for (var type = item.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return field;
    }

    /// <summary>
    /// The order of cases matters: maps and lists come before the System case, which would
    /// otherwise treat a List as empty. Of a map only the values are followed.
    /// </summary>
    static IEnumerable<object?> Inside(object item) => item switch
    {
        Scene scene => scene.Roots,
        SceneObject node => [.. node.Components],
        Transform transform => transform.Children.ToArray().Select(child => child.SceneObject),
        IDictionary map => map.Values.Cast<object?>(),
        IList list => list.Cast<object?>(),
        _ when item.GetType().Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true => [],
        _ => FieldsOf(item).Select(field => field.GetValue(item)),
    };
}
