namespace Brask.Runtime.BezierUtils;

/// <summary>A curve from a start to an end, drawn towards a control point, and the length it had when it was laid.</summary>
public struct QuadraticBezierMove
{
    readonly Vector3 p0;
    Vector3 p1;
    Vector3 p2;

    public QuadraticBezierMove(Vector3 start, Vector3 control, Vector3 end, int segments)
    {
        (p0, p1, p2) = (start, control, end);
        TotalLength = ApproximateBezierLength(segments);
    }

    public float TotalLength { get; }

    public readonly float ApproximateBezierLength(int segments)
    {
        float length = 0;
        for (int i = 1; i <= segments; i++)
            length += Vector3.Distance(GetPoint((i - 1f) / segments), GetPoint((float)i / segments));
        return length;
    }

    public void UpdatePoint(Vector3 control, Vector3 end) => (p1, p2) = (control, end);

    public readonly Vector3 GetPosition(float speed, float time) => GetPoint(Maths.Clamp01(speed * time / TotalLength));

    public readonly Vector3 GetPoint(float t) => BezierUtils.QuadraticBezier(p0, p1, p2, t);
}
