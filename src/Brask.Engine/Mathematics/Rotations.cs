namespace Brask.Engine.Mathematics;

/// <summary>Rotations from angles in degrees and from directions.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A counter-clockwise turn in the plane of the screen.</summary>
    public static Quaternion AboutZ(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
        return new(0, 0, sin, cos);
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Points the z axis along <paramref name="forward"/>, with the y axis as near to up as it can be.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        // Straight up or down has no nearest up; leaning to the right keeps a flat figure facing the viewer.
        var x = Vector3.Cross(Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            x = -Vector3.UnitZ;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(a, b)) is <= 0.999999f and var dot ? float.RadiansToDegrees(2 * MathF.Acos(dot)) : 0;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
        AngleBetween(from, to) is var angle && angle > degrees ? Quaternion.Slerp(from, to, degrees / angle) : to;
}
