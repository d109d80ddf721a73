namespace Brask.Content;

/// <summary>The rounds that flyers ride, about the point of their lane that is over the mast.</summary>
public static class FlightPaths
{
    /// <summary>Wide and flat, so that a bomber crosses the ship twice a lap.</summary>
    public static Spline Oval => field ??= Path(
        nameof(Oval), new(6.5f, 0.2f), new(3, 0.8f), new(-3, 0.8f), new(-6.5f, 0.2f), new(-3, -0.2f), new(3, -0.2f));

    public static Spline FigureEight => field ??= Path(nameof(FigureEight),
        new(6.5f, 0), new(4, 0.8f), new(0, 0.2f), new(-4, -1.3f), new(-6.5f, 0), new(-4, 0.8f), new(0, 0.2f), new(4, -1.3f));

    /// <summary>Dives low on either side of the sail.</summary>
    public static Spline Swoop => field ??= Path(nameof(Swoop),
        new(6.8f, -1), new(4.8f, -3), new(2.6f, -0.4f), new(0, 0.2f), new(-2.6f, -0.4f), new(-4.8f, -3), new(-6.8f, -1),
        new(-4, 0.9f), new(4, 0.9f));

    /// <summary>Hugs the sail, for a flyer that means to crash into it.</summary>
    public static Spline Rigging => field ??= Path(nameof(Rigging), new(1.8f, -4.2f), new(-1.8f, -4.2f), new(0, -5.4f));

    static Spline Path(string name, params Vector2[] points) =>
        new SceneObject(name, new Spline { Points = points }).Require<Spline>();
}
