using Brask.Engine.Diagnostics;
using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>A component that sizes its own rectangle or places its children.</summary>
interface ILayout
{
    void Arrange();
}

/// <summary>Redoes layout where something has changed, until nothing changes any more.</summary>
public static class Layouts
{
    const int MostSteps = 20000;

    static Queue<UiRect> Stale => field ??= new();

    static HashSet<UiRect> Queued => field ??= [];

    /// <summary>Brings all layout up to date now instead of at the end of the frame.</summary>
    public static void Update()
    {
        for (int steps = 0; Stale.TryDequeue(out var rect); steps++)
        {
            Queued.Remove(rect);
            if (steps == MostSteps)
                Log.Error($"The layout of '{rect.SceneObject.Path}' does not settle.");
            if (steps >= MostSteps || !rect.SceneObject.IsActive)
                continue;

            foreach (var component in rect.SceneObject.Components)
                if (component is ILayout layout && component.Enabled)
                    layout.Arrange();
        }
    }

    /// <summary>Lays a rectangle out now, for a change that layout does not notice by itself.</summary>
    public static void Rebuild(UiRect rect)
    {
        Invalidate(rect);
        Update();
    }

    internal static void Invalidate(UiRect? rect)
    {
        if (rect?.SceneObject is { IsActive: true } node && node.Get<ILayout>() is not (null or Label { Grows: Grows.Never })
            && Queued.Add(rect))
            Stale.Enqueue(rect);
    }
}
