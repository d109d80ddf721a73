namespace Brask.Content;

/// <summary>Shows a notice for as long as a list has no rows.</summary>
public sealed class EmptyListNotice : Component
{
    public required Transform list;
    public required SceneObject notice;

    protected override void OnLateFrame() => notice.SetActive(!list.Children.Any());
}
