/*
 * Finds where lines meet boxes and balls, for ray casts and walkable-floor checks, counting
 * distance in multiples of the direction passed in.
 */
namespace Jumpseat.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

static class Rays
{
    /// <summary>Where a line enters and leaves a box; it misses when the first is beyond the second.</summary>
    public static (float Enter, float Leave) Through(in Bounds box, Vector3 origin, Vector3 direction)
    {
        // Keeps a zero component from giving 0/0 when the origin lies on a face.
        var step = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);
        var (a, b) = ((box.Min - origin) / step, (box.Max - origin) / step);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }

    public static float? IntoBall(Vector3 center, float radius, Vector3 origin, Vector3 direction)
    {
        var along = Vector3.Dot(center - origin, direction);
        // Half the chord, squared; holds only for a unit direction, and is negative on a miss.
        var inside = radius * radius - (Vector3.DistanceSquared(center, origin) - along * along);
        // Radius 1, centre 5 ahead: 5 - 1 = 4. A start inside gives a negative entry, so null.
        return inside >= 0 && along - MathF.Sqrt(inside) is >= 0 and var distance ? distance : null;
    }
}
