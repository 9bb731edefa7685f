namespace Jumpseat.Engine;

/// <summary>Moves a box one axis at a time as far as the solids let it, so that nothing is ever passed through.</summary>
static class Sweep
{
    // Bodies rest this far apart, so that rounding never makes them overlap.
    public const float Gap = 0.002f;

    /// <summary>
    /// How much of a move along one axis is free. A solid that the box already overlaps only stops it from going deeper,
    /// so whatever has been put down on top of it can be left.
    /// </summary>
    public static float Free(in Bounds box, Axis axis, float distance, List<Collider> solids, out Collider? blocker)
    {
        blocker = null;
        var along = (int)axis;
        foreach (var solid in solids)
        {
            var other = solid.Bounds;
            var lane = new Bounds(box.Min.With(axis, other.Min[along]), box.Max.With(axis, other.Max[along]));
            if (distance == 0 || !lane.Overlaps(other) || (other.Center[along] - box.Center[along]) * distance <= 0)
                continue;

            var room = (distance > 0 ? other.Min[along] - box.Max[along] : box.Min[along] - other.Max[along]) - Gap;
            if (room < MathF.Abs(distance) && (room > -2 * Gap || ShallowestAxis(box, other) == axis))
                (distance, blocker) = (MathF.CopySign(MathF.Max(room, 0), distance), solid);
        }

        return distance;
    }

    /// <summary>Collects the solids within reach of a move, leaving out the mover's own.</summary>
    public static void Gather(SceneObject mover, in Bounds box, float reach, List<Collider> solids, bool isCharacter = false)
    {
        solids.Clear();
        var near = box.Grown(reach + 2 * Gap);
        foreach (var collider in Collider.All)
        {
            if ((isCharacter ? collider.StopsCharacters : collider.StopsBodies) && collider.Bounds.Overlaps(near) && !collider.Owner.IsInside(mover))
                solids.Add(collider);
        }
    }

    /// <summary>The axis along which two overlapping boxes are parted by the shortest move.</summary>
    public static Axis ShallowestAxis(in Bounds a, in Bounds b)
    {
        var depth = Vector3.Min(a.Max - b.Min, b.Max - a.Min);
        return depth.Y <= depth.X && depth.Y <= depth.Z ? Axis.Y : depth.X <= depth.Z ? Axis.X : Axis.Z;
    }
}
