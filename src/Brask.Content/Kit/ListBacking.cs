namespace Brask.Content;

/// <summary>Fills the room that a short list leaves: a notice while it is empty, and sockets until it scrolls.</summary>
public sealed class ListBacking : Component
{
    public required Transform list;
    public required SceneObject notice;
    public required SceneObject sockets;

    protected override void OnLateFrame()
    {
        int count = list.Children.Length;
        notice.SetActive(count == 0);
        sockets.SetActive(count > 0 && count < sockets.Transform.Children.Length);
    }
}
