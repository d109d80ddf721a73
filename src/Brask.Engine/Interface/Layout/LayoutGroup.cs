using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Pooling;

namespace Brask.Engine.Interface;

/// <summary>Places the active interface children of its object.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Insets Padding { get; set { field = value; Layouts.Invalidate(SceneObject?.Transform as UiRect); } }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Align"/>.</summary>
    public Vector2 Alignment = Align.Center;

    /// <summary>Makes its own rectangle as long as its content.</summary>
    public bool FitsContent;

    /// <summary>The least length that <see cref="FitsContent"/> makes, padding included.</summary>
    public float MinLength;

    private protected Vector2 Inner => this.UiRect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);

    void ILayout.Arrange()
    {
        using var children = Scratch<UiRect>.Borrow();
        foreach (var child in Transform.Children)
            if (child is UiRect rect && rect.SceneObject.ActiveSelf && rect.Get<LayoutElement>() is not { Ignored: true })
                children.Items.Add(rect);
        Arrange(children.Items);
    }

    private protected abstract void Arrange(List<UiRect> children);

    /// <summary>The alignment as shares measured from the upper left corner.</summary>
    private protected Vector2 FromTopLeft => new(Alignment.X, 1 - Alignment.Y);

    /// <param name="corner">The child's upper left corner, rightwards and downwards from that of the padded area.</param>
    private protected void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Align.TopLeft, Align.TopLeft, size);
        child.AnchoredPosition = new(
            Padding.Left + corner.X + size.X * child.Pivot.X,
            -Padding.Top - corner.Y - size.Y * (1 - child.Pivot.Y));
    }

    private protected void FitTo(int axis, float content) => this.UiRect.Size = this.UiRect.Size.WithElement(
        axis, Math.Max(content + (axis == 0 ? Padding.Horizontal : Padding.Vertical), MinLength));
}

/// <summary>Tells a layout group how to treat its object.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Above 0 along a stack's axis, the object's length is that share of the room left by the others.</summary>
    public Vector2 Flexible { get; set { field = value; Changed(); } }

    public bool Ignored { get; set { field = value; Changed(); } }

    void Changed() => Layouts.Invalidate(SceneObject?.Transform.Parent as UiRect);
}
