namespace Jumpseat.Game.Stock;

/// <summary>Spreads deliveries over the floor under the hatch: in low stacks along the wall, and then in a second row.</summary>
public sealed class DeliveryBay : Component
{
    /// <summary>A stack that is this high takes no more while there is floor left.</summary>
    const float FullHeight = 1.2f;

    const float Clearance = 0.02f;

    /// <summary>Where boxes start their fall along the wall, the middle of the hatch first.</summary>
    public Vector3[] wallRow = [];

    /// <summary>Where they start it in the row further from the wall.</summary>
    public Vector3[] secondRow = [];

    /// <summary>The largest delivery, standing on its foot.</summary>
    public Bounds largest;

    public float ceilingY;

    /// <summary>Where the next box should start its fall.</summary>
    public Vector3 FindRoom()
    {
        var boxes = Scenes.FindAll<Box>().Select(box => box.Owner.Get<Collider>()).Where(shape => shape.IsRunning).Select(shape => shape.Bounds).ToList();
        var drop = wallRow.MinBy(Load);
        if (Load(drop) >= FullHeight)
            drop = wallRow.Concat(secondRow).MinBy(Load);

        // Orders that fell due together come in the same frame, each above the one before.
        var top = StackAt(drop).Select(box => box.Max.Y + Clearance).Append(drop.Y).Max();
        return drop with { Y = MathF.Min(top, ceilingY - largest.Size.Y) };

        IEnumerable<Bounds> StackAt(Vector3 place) => boxes.Where(box => box.Overlaps(ShaftAt(place)));

        float Load(Vector3 place) => StackAt(place).Sum(box => box.Size.Y);
    }

    /// <summary>The room that the largest delivery falls through.</summary>
    Bounds ShaftAt(Vector3 drop)
    {
        var footprint = largest.Grown(-Clearance).Moved(drop);
        return new Bounds(footprint.Min with { Y = 0 }, footprint.Max with { Y = ceilingY });
    }
}
