namespace Jumpseat.Content;

/// <summary>Spreads deliveries over the floor under the hatch: in low stacks along the wall, and then in a second row.</summary>
static class DeliveryBay
{
    /// <summary>A stack that is this high takes no more while there is floor left.</summary>
    const float FullHeight = 1.2f;

    const float Clearance = 0.02f;

    /// <summary>The foot of a box that comes out of the middle of the hatch.</summary>
    public static readonly Vector3 Mouth = CabinPlan.DeliveryPoint + new Vector3(-0.2f, -BoxModel.Size.Y / 2, 0);

    static readonly Vector3[] WallRow = [Mouth, Mouth + Vector3.UnitZ * 0.7f, Mouth - Vector3.UnitZ * 0.7f];
    static readonly Vector3[] BothRows = [.. WallRow, .. WallRow.Select(drop => drop + Vector3.UnitX * 0.95f)];

    /// <summary>Where the next box should start its fall.</summary>
    public static Vector3 FindRoom()
    {
        var boxes = Scenes.FindAll<Box>().Select(box => box.Owner.Get<Collider>()).Where(shape => shape.IsRunning).Select(shape => shape.Bounds).ToList();
        var drop = WallRow.MinBy(Load);
        if (Load(drop) >= FullHeight)
            drop = BothRows.MinBy(Load);

        // Orders that fell due together come in the same frame, each above the one before.
        var top = StackAt(drop).Select(box => box.Max.Y + Clearance).Append(drop.Y).Max();
        return drop with { Y = MathF.Min(top, CabinPlan.CeilingY - CrateModel.Size.Y) };

        IEnumerable<Bounds> StackAt(Vector3 place) => boxes.Where(box => box.Overlaps(ShaftAt(place)));

        float Load(Vector3 place) => StackAt(place).Sum(box => box.Size.Y);
    }

    /// <summary>The room that the largest delivery falls through.</summary>
    static Bounds ShaftAt(Vector3 drop)
    {
        var footprint = CrateModel.Bounds.Grown(-Clearance).Moved(drop);
        return new Bounds(footprint.Min with { Y = 0 }, footprint.Max with { Y = CabinPlan.CeilingY });
    }
}
