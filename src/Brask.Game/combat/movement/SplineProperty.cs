namespace Brask.Runtime;

/// <summary>Lays one of several paths for an enemy as it wakes, and leads it to the nearest point of that path.</summary>
public sealed class SplineProperty : Component, IProperty, IEndPoint
{
    public Spline[] m_spline_prefabs = [];
    public int m_segments = 100;

    public Spline spline_container { get; private set; } = null!;
    public float nearest_time { get; private set; }
    public Vector3 nearest_position { get; private set; }

    public Vector3 GetPoint() => nearest_position;

    /// <summary>Of evenly spaced samples of the path, the first of those nearest to a position.</summary>
    public float NearestTime(Vector3 position, int steps) => Enumerable.Range(0, steps + 1)
        .Select(step => (float)step / Math.Max(steps, 1))
        .MinBy(time => Vector3.Distance(position, spline_container.PositionAt(time)));

    protected override void OnWake()
    {
        var template = m_spline_prefabs.GetRandomElement() ?? throw new InvalidOperationException($"'{Name}' has no path.");
        var path = Pool.GetOrInit(PoolName.IN_GAME, template.SceneObject).Spawn(template.Transform);
        path.Position = Require<IPathPoint>().GetPoint();
        spline_container = path.Require<Spline>();
        nearest_time = NearestTime(Transform.Position, m_segments);
        nearest_position = spline_container.PositionAt(nearest_time);
    }

    protected override void OnDestroy()
    {
        if (spline_container.Exists())
            PoolUtility.DeSpawnInGameObject(spline_container.Transform);
    }
}
