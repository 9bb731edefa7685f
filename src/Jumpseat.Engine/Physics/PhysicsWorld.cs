namespace Jumpseat.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask Everything = new(-1);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << layer));

    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}

/// <summary>Ray casts, overlap tests and the fixed step of bodies and triggers.</summary>
public sealed class PhysicsWorld
{
    const float PointerReach = 60;

    float unstepped;

    /// <summary>The hands of whoever looks: rays pass through everything carried under this object.</summary>
    public SceneObject? Hands { get; set; }

    /// <summary>The nearest collider on the mask that a ray along a unit direction enters.</summary>
    public RayHit? Cast(Vector3 origin, Vector3 direction, float length, LayerMask mask)
    {
        RayHit? nearest = null;
        foreach (var collider in Collider.All)
        {
            if (!collider.StopsRays || !mask.Has(collider.Owner.Layer))
                continue;

            var (enter, leave) = Rays.Through(collider.Bounds, origin, direction);
            if (enter > leave || enter > length || leave < 0 || collider.Owner.IsInside(Hands))
                continue;

            if (collider.Meet(origin, direction) is { } distance && distance <= length)
                (nearest, length) = (new RayHit(collider, origin + direction * distance, distance), distance);
        }

        return nearest;
    }

    /// <summary>What a direct press at a point of the screen would reach.</summary>
    public RayHit? UnderPointer(Vector2 screenPoint) => Cast(View.Position, View.DirectionThrough(screenPoint), PointerReach, LayerMask.Everything);

    /// <summary>Whether a sphere touches anything on the mask that stops bodies, other than a character.</summary>
    public bool SphereTouches(Vector3 center, float radius, LayerMask mask)
    {
        foreach (var collider in Collider.All)
        {
            if (collider.StopsBodies && collider is not CharacterController && mask.Has(collider.Owner.Layer)
                && Vector3.DistanceSquared(collider.Bounds.Nearest(center), center) <= radius * radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Brings a shape back to the near side of whatever stands between a point and it. What is carried meets no walls, and
    /// may be reaching through one when it is let go.
    /// </summary>
    public void DrawBack(Collider shape, Vector3 toward)
    {
        var way = shape.Bounds.Center - toward;
        var start = shape.Bounds.Moved(-way);
        var solids = new List<Collider>();
        Sweep.Gather(shape.Owner, start, way.Length(), solids);
        solids.RemoveAll(static solid => solid is CharacterController);

        var moved = Vector3.Zero;
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.X, Axis.Z, Axis.Y])
            moved += Vector3.Zero.With(axis, Sweep.Free(start.Moved(moved), axis, way[(int)axis], solids, out _));

        shape.Owner.Position += moved - way;
    }

    internal void Advance(float seconds)
    {
        for (unstepped += seconds; unstepped >= GameClock.FixedStep; unstepped -= GameClock.FixedStep)
        {
            foreach (var body in RigidBody.All)
                body.Step();

            // A listener may switch sensors off.
            for (var i = 0; i < TriggerSensor.All.Count; i++)
                TriggerSensor.All[i].Sense();
        }
    }
}
