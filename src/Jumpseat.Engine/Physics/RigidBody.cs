namespace Jumpseat.Engine;

/// <summary>Lets the collider on its object fall, slide and stack. A body never topples: a tilted one rights itself.</summary>
public sealed class RigidBody : Listed<RigidBody>
{
    const float Gravity = -12;
    const float Friction = 6;
    const float ShoveSpeed = 2;
    const float EscapeSpeed = 5;

    readonly List<Collider> solids = [];
    Vector3 force;
    int stillSteps;

    public float Mass { get; init; } = 3;
    public Vector3 Velocity { get; private set; }
    public bool IsAtRest => stillSteps > 0;

    /// <summary>A plain force, which acts for one fixed step.</summary>
    public void AddForce(Vector3 push) => (force, stillSteps) = (force + push, 0);

    internal void Shove(Vector3 direction) => (Velocity, stillSteps) = (direction * ShoveSpeed + Vector3.UnitY * Velocity.Y, 0);

    internal void Step()
    {
        // A resting body only looks now and then whether its support has gone.
        if (IsAtRest && ++stillSteps % 8 != 0)
            return;
        if (Owner.Find<Collider>() is not { IsRunning: true } shape)
            return;

        const float dt = GameClock.FixedStep;
        var velocity = Velocity + (force / Mass + Vector3.UnitY * Gravity) * dt;
        force = Vector3.Zero;
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Euler.ToRotation(new Vector3(0, Owner.Angles.Y, 0)), 0.3f);

        var box = shape.Bounds;
        Sweep.Gather(Owner, box, (velocity.Length() + EscapeSpeed) * dt, solids);
        var moved = Escape(box);
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.X, Axis.Z, Axis.Y])
        {
            moved += Vector3.Zero.With(axis, Sweep.Free(box.Moved(moved), axis, velocity[(int)axis] * dt, solids, out var blocker));
            if (blocker != null)
                velocity = Strike(blocker, axis, velocity);
        }

        Velocity = velocity;
        stillSteps = moved.LengthSquared() < 1e-10f ? Math.Max(stillSteps, 1) : 0;
        if (!IsAtRest)
            Owner.Position += moved;
    }

    static Vector3 Strike(Collider blocker, Axis axis, Vector3 velocity)
    {
        if (axis != Axis.Y)
        {
            // The push travels on through a row of boxes.
            if (MathF.Abs(velocity[(int)axis]) > ShoveSpeed / 2)
                blocker.Owner.Find<RigidBody>()?.Shove(Vector3.Zero.With(axis, MathF.Sign(velocity[(int)axis]) * 0.8f));
            return velocity.With(axis, 0);
        }

        var sliding = velocity.Flat();
        return sliding.Normalized() * MathF.Max(0, sliding.Length() - Friction * GameClock.FixedStep);
    }

    /// <summary>A body that finds itself inside something else eases out of it.</summary>
    Vector3 Escape(in Bounds box)
    {
        foreach (var solid in solids)
        {
            var other = solid.Bounds;
            if (!box.Overlaps(other) || solid is CharacterController)
                continue;

            var axis = Sweep.ShallowestAxis(box, other);
            var (up, down) = (other.Max[(int)axis] - box.Min[(int)axis], box.Max[(int)axis] - other.Min[(int)axis]);
            var step = MathF.Min(MathF.Min(up, down) + 0.002f, EscapeSpeed * GameClock.FixedStep);
            var free = Sweep.Free(box, axis, up <= down ? step : -step, solids, out _);
            if (free != 0)
                return Vector3.Zero.With(axis, free);
        }

        return Vector3.Zero;
    }
}
