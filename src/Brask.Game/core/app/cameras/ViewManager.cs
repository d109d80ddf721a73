using Havrel.Core.Runtime;

namespace Brask.Runtime;

/// <summary>Knows the views under its object by name. It needs a <see cref="CameraControl"/> beside it.</summary>
[ExecutionOrder(-9999)]
public sealed class ViewManager : MonoSingleton<ViewManager>
{
    public Dictionary<string, View> views { get; } = [];

    /// <summary>The size of the smallest rectangle around the origin that holds all that any view shows.</summary>
    public Vector2 bound { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        var control = Require<CameraControl>();
        foreach (var view in SceneObject.GetAllInChildren<View>().Where(view => view.SceneObject.IsActive))
        {
            views.Add(view.Name, view);
            bound = Vector2.Max(bound, 2 * Vector2.Abs(view.position) + control.Viewport(view.size));
        }
    }
}
