namespace Havrel.UIManager.Runtime;

/// <summary>The sorting orders of one popup: its own canvas at the base, and nested ones some way above.</summary>
public sealed class Layer : Component
{
    /// <summary>How many orders above the base the nested canvases use.</summary>
    public int orderRange;

    /// <summary>For each of <see cref="otherCanvas"/>, its distance from the base.</summary>
    public int[] ordersRelative = [];

    public Canvas[] otherCanvas = [];
    public required Canvas rootCanvas;
    public int order;

    public int OrderRange => orderRange;

    public Range Value => new(Max: order + orderRange, Min: order);

    /// <summary>An inactive popup takes the order when it is next activated.</summary>
    public void Set(int order)
    {
        this.order = order;
        if (SceneObject.ActiveSelf)
            SetOrder();
    }

    public void SetOrder()
    {
        if (rootCanvas.SortingOrder == order)
            return;
        rootCanvas.SortingOrder = order;
        for (int i = 0; i < otherCanvas.Length; i++)
            otherCanvas[i].SortingOrder = order + ordersRelative[i];
    }

    protected override void OnWake() => Require<Canvas>().OverrideSorting = true;

    protected override void OnEnable() => SetOrder();

    /// <summary>The highest and the lowest order of a popup.</summary>
    public readonly record struct Range(int Max, int Min);
}
