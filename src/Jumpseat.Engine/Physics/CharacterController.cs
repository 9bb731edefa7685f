namespace Jumpseat.Engine;

/// <summary>A capsule, standing on its object's position, that slides along walls and shoves loose bodies aside.</summary>
public sealed class CharacterController : CapsuleCollider
{
    readonly List<Collider> solids = [];

    public CharacterController(float radius, float height) : base(radius, height) => Center = new Vector3(0, height / 2, 0);

    /// <summary>The speed that the last move really had.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        var box = Bounds;
        Sweep.Gather(Owner, box, motion.Length() + Radius, solids, isCharacter: true);

        var moved = StepAside(box);
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.X, Axis.Z, Axis.Y])
        {
            var wanted = motion[(int)axis];
            moved += Vector3.Zero.With(axis, Sweep.Free(box.Moved(moved), axis, wanted, solids, out var blocker));
            if (blocker == null || axis == Axis.Y)
                continue;

            blocker.Owner.Find<RigidBody>()?.Shove(Vector3.Zero.With(axis, MathF.Sign(wanted)));
            moved += RoundCorner(box.Moved(moved), blocker.Bounds, axis, motion);
        }

        Owner.Position += moved;
        Velocity = Clock.Delta > 0 ? moved / Clock.Delta : Vector3.Zero;
    }

    /// <summary>
    /// Whatever has come into the body since its last move, a door sliding shut, pushes it out the shortest way, as far
    /// as the rest lets it. Loose bodies are left to be walked out of.
    /// </summary>
    Vector3 StepAside(in Bounds box)
    {
        var pushed = Vector3.Zero;
        foreach (var solid in solids)
        {
            var (inside, other) = (box.Moved(pushed), solid.Bounds);
            if (!inside.Grown(-2 * Sweep.Gap).Overlaps(other) || solid.Owner.Find<RigidBody>() != null)
                continue;

            var axis = Sweep.ShallowestAxis(inside, other);
            if (axis == Axis.Y)
                continue;

            var along = (int)axis;
            var (ahead, behind) = (other.Max[along] - inside.Min[along], inside.Max[along] - other.Min[along]);
            var way = ahead <= behind ? ahead + Sweep.Gap : -behind - Sweep.Gap;
            pushed += Vector3.Zero.With(axis, Sweep.Free(inside, axis, way, solids, out _));
        }

        return pushed;
    }

    /// <summary>A shoulder that only just catches an edge slips past it, as a round body would.</summary>
    Vector3 RoundCorner(in Bounds box, in Bounds edge, Axis blocked, Vector3 motion)
    {
        var side = blocked == Axis.X ? Axis.Z : Axis.X;
        var (up, down) = (edge.Max[(int)side] - box.Min[(int)side], box.Max[(int)side] - edge.Min[(int)side]);
        var way = up < down ? 1 : -1;
        var speed = MathF.Abs(motion[(int)blocked]);
        if (MathF.Min(up, down) > Radius || motion[(int)side] * way < -speed / 2)
            return Vector3.Zero;

        return Vector3.Zero.With(side, Sweep.Free(box, side, way * speed * 0.7f, solids, out _));
    }
}
