namespace Brask.Runtime.BezierUtils;

/// <summary>The formula of a curve with one control point.</summary>
public static class BezierUtils
{
    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;
}
