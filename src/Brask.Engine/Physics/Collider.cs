using Brask.Engine.Mathematics;
using Brask.Engine.Objects;

namespace Brask.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point);

/// <summary>An area of its object that rays can hit.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset;

    static List<Collider> Live => field ??= [];

    /// <summary>The nearest hit, or null. With no direction, the ray hits what lies under its origin.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction = default, float distance = 0)
    {
        var reach = direction.WithZ().Normalized().XY() * distance;
        var (nearest, best) = ((Collider?)null, float.PositiveInfinity);
        foreach (var collider in Live)
        {
            if (Matrix3x2.Invert(collider.Transform.Flat, out var toLocal)
                && collider.Entry(Vector2.Transform(origin, toLocal) - collider.Offset, Vector2.TransformNormal(reach, toLocal))
                    is { } share
                && share < best)
            {
                (nearest, best) = (collider, share);
            }
        }

        return nearest is null ? null : new(nearest, origin + reach * best);
    }

    /// <summary>The share of <paramref name="reach"/> at which the ray is first inside, or null when it misses.</summary>
    private protected abstract float? Entry(Vector2 origin, Vector2 reach);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
