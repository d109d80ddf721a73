namespace Brask.Runtime.Stuffs;

/// <summary>Moves its object to an edge of the game area, once the area has been measured.</summary>
public abstract class MiniGameEdgePosition : Component
{
    protected abstract float HeightIn(Rect area);

    protected override void OnStart() => StartRoutine(Place());

    IEnumerable<Pause> Place()
    {
        yield return Pause.Frame;
        yield return Pause.Frame;
        var area = MiniGameView.Instance.rect;
        Transform.Position = new(area.Center.X, HeightIn(area), 0);
    }
}

/// <summary>Stands above the middle of the game area's top edge.</summary>
public sealed class MiniGameTopPosition : MiniGameEdgePosition
{
    public float offset = 2;

    protected override float HeightIn(Rect area) => area.YMax + offset;
}

/// <summary>Stands on the middle of the game area's bottom edge.</summary>
public sealed class MiniGameBottomPosition : MiniGameEdgePosition
{
    protected override float HeightIn(Rect area) => area.Y;
}
