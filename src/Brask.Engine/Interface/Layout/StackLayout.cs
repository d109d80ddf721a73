namespace Brask.Engine.Interface;

/// <summary>Lines its children up along one axis, each with its own length unless it is flexible.</summary>
public abstract class StackLayout(int axis) : LayoutGroup
{
    public float Spacing;

    /// <summary>Makes the children as broad as itself across the axis.</summary>
    public bool Stretches;

    /// <summary>A scaled child takes that much of its room, so that one popping in pushes the others aside.</summary>
    public bool FollowsScale;

    private protected override void Arrange(List<UiRect> children)
    {
        var (content, shares) = (Spacing * Math.Max(children.Count - 1, 0), 0f);
        foreach (var child in children)
            (content, shares) = Share(child) is > 0 and var share
                ? (content, shares + share)
                : (content + child.Size[axis] * Scale(child), shares);
        if (FitsContent)
            FitTo(axis, content);

        var inner = Inner;
        float spare = inner[axis] - content;
        float along = shares > 0 ? 0 : spare * FromTopLeft[axis];
        foreach (var child in children)
        {
            float length = Share(child) is > 0 and var share ? Math.Max(spare, 0) * share / shares : child.Size[axis];
            var size = (Stretches ? inner : child.Size).WithElement(axis, length);
            float shrinkage = length * (1 - Scale(child)) * (axis == 0 ? child.Pivot.X : 1 - child.Pivot.Y);
            Place(child, ((inner - size) * FromTopLeft).WithElement(axis, along - shrinkage), size);
            along += length * Scale(child) + Spacing;
        }
    }

    float Scale(UiRect child) => FollowsScale ? child.LocalScale[axis] : 1;

    float Share(UiRect child) => child.Get<LayoutElement>()?.Flexible[axis] ?? 0;
}

/// <summary>A stack from left to right.</summary>
public sealed class RowLayout() : StackLayout(axis: 0);

/// <summary>A stack from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(axis: 1);
