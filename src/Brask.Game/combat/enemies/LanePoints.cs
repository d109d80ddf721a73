namespace Brask.Runtime;

/// <summary>Knows where a unit enters.</summary>
public interface IStartPoint
{
    Vector3 GetPoint();
}

/// <summary>Knows where a unit is headed.</summary>
public interface IEndPoint
{
    Vector3 GetPoint();
}

/// <summary>Knows where a unit's path is laid.</summary>
public interface IPathPoint
{
    Vector3 GetPoint();
}
