namespace Havrel.UIManager.Runtime;

/// <summary>A layout that is done only on request.</summary>
public interface ILayout
{
    void Reorder();
}

/// <summary>Lays its children side by side like pages, the first at its centre and each one its own width further on.</summary>
public sealed class HorizontalLayout : Component, ILayout
{
    public bool expandWidth;
    public bool expandHeight;

    public void Reorder()
    {
        var page = this.UiRect.Size;
        for (int i = 0; i < Transform.Children.Length; i++)
        {
            if (Transform.Children[i] is not UiRect child)
                continue;
            child.SceneObject.Anchored(Align.Center, page.X * i)
                .Sized(expandWidth ? page.X : child.SizeDelta.X, expandHeight ? page.Y : child.SizeDelta.Y);
        }
    }
}
