using Brask.Engine.Objects;
using Brask.Engine.Pooling;

namespace Brask.Engine.Rendering;

/// <summary>Something that draws on the screen: a camera or a canvas. Higher sorting orders are drawn over lower ones.</summary>
public abstract class ScreenLayer : Component
{
    public int SortingOrder { get; set; }

    static List<ScreenLayer> Live => field ??= [];

    /// <summary>The running layers from back to front; of equal orders, the one enabled last is in front.</summary>
    internal static Scratch<ScreenLayer> BackToFront()
    {
        var sorted = Scratch<ScreenLayer>.Borrow();
        foreach (var layer in Live)
        {
            int index = sorted.Items.Count;
            while (index > 0 && sorted.Items[index - 1].SortingOrder > layer.SortingOrder)
                index--;
            sorted.Items.Insert(index, layer);
        }

        return sorted;
    }

    internal abstract void Draw(Painter painter);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
