namespace Jumpseat.Content;

/// <summary>Makes an object a passenger seat: its origin is on the floor under the seat's middle, and it faces -z.</summary>
public static class SeatBuilder
{
    /// <summary>The object gets the collider that is aimed at, an outline and the switched-off seat mark.</summary>
    public static Seat Build(SceneObject root, Seat.SeatTypes type)
    {
        var model = SeatModel.Build(root, StyleOf(type));
        model.FastenedBelt.Add(new WhileShown(isFastened => model.LooseBelt.SetShown(!isFastened)));

        // The rules switch the first collider off for a whole flight; the second keeps the seat in the attendant's way.
        var middle = Vector3.UnitY * CabinPlan.SeatSize.Y / 2;
        root.Add(new BoxCollider(CabinPlan.SeatSize) { Center = middle, Kind = ColliderKind.Target });
        root.Child("Bulk").Add(new BoxCollider(CabinPlan.SeatSize) { Center = middle, Kind = ColliderKind.Barrier });
        AddLegroom(root);

        var seat = root.Add(new Seat
        {
            seatType = type,
            passengerPosition = root.Child("Passenger point", -Vector3.UnitZ * Poses.SitBack),
            seatBelt = model.FastenedBelt,
            seatBeltScript = root.Add(new SeatBelt { arrow = Bubbles.BeltArrow(root, new Vector3(0, 0.84f, -0.3f)) }),
        });

        root.Add(new EmptySeat
        {
            seat = seat,
            showSeatBubble = Bubbles.SeatMark(root, new Vector3(0, CabinPlan.SeatSize.Y, 0.1f)),
            outlinable = root.Add(Outline.Around(model.Root)),
            actionSprite = Icons.Named("seat"),
            Enabled = false,
        });
        ChoreSign.AddTo(seat);
        return seat;
    }

    /// <summary>The attendant serves from the aisle and never stands in a passenger's lap; passengers walk in to sit.</summary>
    static void AddLegroom(SceneObject root)
    {
        // A little short of the seat in front, so that the two never touch.
        var depth = CabinPlan.RowPitch - CabinPlan.SeatSize.Z - 0.02f;
        var size = CabinPlan.SeatSize with { Z = depth };
        var middle = new Vector3(0, size.Y / 2, -(CabinPlan.SeatSize.Z + depth) / 2);
        root.Child("Legroom").Add(new BoxCollider(size) { Center = middle, Kind = ColliderKind.Fence });
    }

    static SeatStyle StyleOf(Seat.SeatTypes type) => type switch
    {
        Seat.SeatTypes.Seat2 => SeatStyle.Comfort,
        Seat.SeatTypes.Seat3 => SeatStyle.Premium,
        _ => SeatStyle.Economy,
    };
}
