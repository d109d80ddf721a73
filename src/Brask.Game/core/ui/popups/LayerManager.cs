namespace Havrel.UIManager.Runtime;

/// <summary>Gives stacked popups rising sorting orders. An object without a <see cref="Layer"/> is passed over.</summary>
public static class LayerManager
{
    /// <summary>The order of the bottom popup.</summary>
    public static int DefaultOrder;

    /// <summary>The gap between one popup's orders and the next one's.</summary>
    public static int LayerSpacing;

    public static void Apply(IEnumerable<SceneObject> objects) => Apply(DefaultOrder, objects);

    public static void Apply(int fromLayer, IEnumerable<SceneObject> objects)
    {
        foreach (var layer in LayersOf(objects))
        {
            layer.Set(fromLayer);
            fromLayer += layer.OrderRange + LayerSpacing;
        }
    }

    public static Layer.Range Estimate(IEnumerable<SceneObject> objects, SceneObject pushLast) =>
        Estimate(objects, [pushLast])[0];

    /// <summary>The orders that more popups would get on top of the open ones.</summary>
    public static Layer.Range[] Estimate(IEnumerable<SceneObject> objects, SceneObject[] pushLasts)
    {
        int next = LayersOf(objects).LastOrDefault() is { } top ? top.Value.Max + LayerSpacing : DefaultOrder;
        var ranges = new Layer.Range[pushLasts.Length];
        for (int i = 0; i < ranges.Length; i++)
        {
            ranges[i] = new(Max: next + pushLasts[i].Require<Layer>().OrderRange, Min: next);
            next = ranges[i].Max + LayerSpacing;
        }

        return ranges;
    }

    public static int Delta(IEnumerable<SceneObject> objects) => LayersOf(objects).Sum(layer => layer.OrderRange);

    static IEnumerable<Layer> LayersOf(IEnumerable<SceneObject> objects) =>
        objects.Select(one => one.Get<Layer>()).OfType<Layer>();
}
