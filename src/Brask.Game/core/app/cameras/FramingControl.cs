using Havrel.UIManager.Runtime;

namespace Brask.Runtime;

/// <summary>Frames one view at a time with a camera. It moves the camera within its parent, so that a parent may shake.</summary>
public abstract class FramingControl<T> : MonoSingleton<T> where T : class
{
    /// <summary>Framed from the start.</summary>
    public View? m_main_view;

    View? m_current_view;

    protected abstract Camera Camera { get; }

    /// <summary>The camera size, half its visible height, at which the whole rectangle shows.</summary>
    public float Size(Vector2 size) => Math.Max(size.Y, size.X / Camera.Aspect) / 2;

    /// <summary>How much of the world shows when a rectangle of this size is framed.</summary>
    public Vector2 Viewport(Vector2 size) => 2 * Size(size) * new Vector2(Camera.Aspect, 1);

    public Vector3 Position(Vector2 position) => position.WithZ(Camera.Transform.LocalPosition.Z);

    public void Switch(View view)
    {
        if (view != m_current_view)
            Frame(Camera, m_current_view = view);
    }

    /// <summary>Moves and zooms to a view, which counts as the current one at once.</summary>
    public Sequence Switch(View view, float duration, Ease translation, Ease zoom)
    {
        if (view == m_current_view)
            return new();

        OnSwitching(m_current_view = view);
        return new Sequence(this)
            .Append(Camera.Transform.TweenLocalPosition(Position(view.position), duration).Eased(translation))
            .Join(Camera.TweenSize(Size(view.size), duration).Eased(zoom));
    }

    protected void Frame(Camera camera, View view) =>
        (camera.Size, camera.Transform.LocalPosition) = (Size(view.size), Position(view.position));

    protected virtual void OnSwitching(View view) { }

    protected override void OnWake()
    {
        base.OnWake();
        if (m_main_view is not null)
            Switch(m_main_view);
    }
}

/// <summary>Drives a scene's camera.</summary>
public sealed class CameraControl : FramingControl<CameraControl>
{
    public required Camera m_camera;

    protected override Camera Camera => m_camera;
}

/// <summary>Drives two cameras: that of the interface jumps to a view while that of the game travels there.</summary>
public sealed class InGameCameraControl : FramingControl<InGameCameraControl>
{
    public required Camera m_game_camera;
    public required Camera m_ui_camera;

    protected override Camera Camera => m_game_camera;

    protected override void OnSwitching(View view) => Frame(m_ui_camera, view);
}
