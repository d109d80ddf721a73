using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>
/// The game area: it gives its interface rectangle to the area's camera, and knows what part of the world shows there.
/// </summary>
[ExecutionOrder(-500)]
public sealed class MiniGameView : MonoSingleton<MiniGameView>
{
    public required Camera mini_camera;
    public Rect rect;

    public Vector3 TopCenter => new(rect.Center.X, rect.YMax, 0);

    public void Apply()
    {
        mini_camera.Viewport = this.UiRect.ScreenRect;
        rect = GetWorldRect(this.UiRect);
    }

    public Rect GetWorldRect(UiRect rect_transform) => rect_transform.SeenBy(mini_camera);

    protected override void OnWake()
    {
        base.OnWake();
        Apply();
    }

    // The camera has taken its final size and place by now.
    protected override void OnStart() => Apply();
}
