namespace Jumpseat.Engine;

public enum ColliderKind
{
    /// <summary>Stops bodies and rays.</summary>
    Solid,

    /// <summary>Stops bodies only: an unseen wall, or the bulk of something whose parts are aimed at.</summary>
    Barrier,

    /// <summary>Stops rays only: something to aim at that is in nobody's way.</summary>
    Target,

    /// <summary>Stops nothing, but is noticed by trigger listeners.</summary>
    Trigger,

    /// <summary>Stops characters only: room where nobody should stand, though things may fall into it.</summary>
    Fence,
}

/// <summary>A shape in its object's space.</summary>
public abstract class Collider : Listed<Collider>
{
    Matrix4x4 measuredAt;
    Bounds measuredShape;
    Bounds bounds;

    public ColliderKind Kind { get; init; }
    public Vector3 Center { get; set; }

    /// <summary>Set round a sign that is drawn over whatever stands before it, so that it is seen, and aimed at, through that.</summary>
    public bool ShowsThrough { get; init; }

    public bool StopsBodies => Kind is ColliderKind.Solid or ColliderKind.Barrier;
    public bool StopsCharacters => StopsBodies || Kind == ColliderKind.Fence;
    public bool StopsRays => Kind is ColliderKind.Solid or ColliderKind.Target;

    /// <summary>The box around the shape in the world. Bodies and triggers meet this box; rays meet the shape itself.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Shape;
            if (measuredAt != Owner.Matrix || measuredShape != shape)
                (measuredAt, measuredShape, bounds) = (Owner.Matrix, shape, Measure());
            return bounds;
        }
    }

    private protected abstract Bounds Shape { get; }

    /// <summary>How far along the ray it enters the shape; a ray that starts inside does not.</summary>
    internal abstract float? Meet(Vector3 origin, Vector3 direction);

    private protected virtual Bounds Measure() => Shape.Transformed(Owner.Matrix);
}

public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    private protected override Bounds Shape => Bounds.Around(Center, Size);

    internal override float? Meet(Vector3 origin, Vector3 direction)
    {
        if (!Matrix4x4.Invert(Owner.Matrix, out var toLocal))
            return null;

        var (enter, leave) = Rays.Through(Shape, Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        return enter >= 0 && enter <= leave ? enter : null;
    }
}

/// <summary>A rounded column that stays upright however its object tilts.</summary>
public class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius { get; set; } = radius;
    public float Height { get; set; } = height;

    private protected override Bounds Shape => Bounds.Around(Center, new Vector3(2 * Radius, Height, 2 * Radius));

    private protected override Bounds Measure() => Shape.Moved(Owner.Position);

    internal override float? Meet(Vector3 origin, Vector3 direction)
    {
        // The ray is tested against the ball on the axis at the height where it passes closest.
        var middle = Bounds.Center;
        var level = direction.Flat();
        var closest = level.LengthSquared() < 1e-6f ? 0 : Vector3.Dot((middle - origin).Flat(), level) / level.LengthSquared();
        var reach = MathF.Max(0, Height / 2 - Radius);
        var ball = middle with { Y = Math.Clamp(origin.Y + direction.Y * closest, middle.Y - reach, middle.Y + reach) };
        return Rays.IntoBall(ball, Radius, origin, direction);
    }
}
