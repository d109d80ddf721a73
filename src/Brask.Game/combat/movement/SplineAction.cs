namespace Brask.Runtime;

/// <summary>Something to do at a point of a path.</summary>
public sealed class SplineAction
{
    /// <summary>How far along the path, from 0 to 1.</summary>
    public float time;
    public Action? callback;
}
