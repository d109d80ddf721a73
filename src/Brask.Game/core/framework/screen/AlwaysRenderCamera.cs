namespace Havrel.Core.Runtime;

/// <summary>Offers a canvas that outlives its scene to the camera of each later scene.</summary>
public sealed class AlwaysRenderByCamera : Component
{
    public Canvas? canvas;

    internal static List<Canvas> all_canvas => field ??= [];

    protected override void OnWake()
    {
        if (canvas is not null)
            all_canvas.Add(canvas);
    }

    protected override void OnDestroy()
    {
        if (canvas is not null)
            all_canvas.Remove(canvas);
    }
}

/// <summary>Binds the canvases offered so far to its scene's main camera.</summary>
public sealed class AlwaysRenderCamera : Component
{
    protected override void OnWake()
    {
        foreach (var canvas in AlwaysRenderByCamera.all_canvas)
            if (canvas.Exists())
                canvas.Camera = Camera.Main;
    }
}
