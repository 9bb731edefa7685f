namespace Jumpseat.Content;

/// <summary>The floor plan that models and wiring agree on. The floor is at y = 0, the nose toward -z; a metre is 1.2 units.</summary>
public static class CabinPlan
{
    public const float EyeHeight = 2;

    // Across the cabin. The door's side is called left.
    public const float AisleX = 0.85f;
    public const float AisleWidth = 1.3f;
    public const float LeftWallX = -1.6f;
    public const float RightWallX = 3.3f;
    public const float CeilingY = 3.2f;
    public static readonly float[] SeatXs = [-1.05f, -0.2f, 1.9f, 2.75f];
    public static readonly Vector3 SeatSize = new(0.8f, 1.4f, 0.85f);

    /// <summary>The top of a seat cushion, a gate chair and the toilet alike.</summary>
    public const float SittingHeight = 0.58f;

    // Along the cabin: the galley, then the base cabin and the two sections, each ending half a pitch behind its last row.
    public const float FrontWallZ = -15.5f;
    public const float GalleyEndZ = -4.7f;
    public const float RowPitch = 1.8f;
    public static readonly Range[] SectionRows = [0..5, 5..8, 8..10];
    public const int RowCount = 10;

    public static float RowZ(int row) => -3.6f + RowPitch * row;

    // The galley's left side, from the cabin forward.
    public const float DoorZ = -6.3f;
    public const float DoorWidth = 1.5f;

    /// <summary>The face of the partition that carries the jump seat and the phone; it looks toward the tail.</summary>
    public const float PartitionZ = -8.1f;

    public static readonly Vector3 JumpSeat = new(-0.5f, 0, PartitionZ);
    public static readonly Vector3 Phone = new(-1.15f, 1.7f, PartitionZ);
    public static readonly Bounds LeftCounter = new(new(LeftWallX, 0, -13.3f), new(-0.6f, 1.05f, -8.3f));
    public static readonly Vector3[] CounterTraySlots = [new(-1.0f, 1.05f, -8.85f), new(-1.0f, 1.05f, -9.75f), new(-1.0f, 1.05f, -10.65f), new(-1.0f, 1.05f, -11.55f)];
    public static readonly Vector3 OrderComputer = new(-1.1f, 1.05f, -12.65f);

    /// <summary>Boxes come out of a hatch in the left wall here, and drop to the floor.</summary>
    public static readonly Vector3 DeliveryPoint = new(-1.0f, 1.7f, -14.4f);

    /// <summary>The marked floor under the hatch, where they come to rest.</summary>
    public static readonly Bounds DeliveryZone = new(new(-1.5f, 0, -15.46f), new(0.4f, CeilingY, -13.34f));

    // The galley's right side, from the cabin forward.
    public static readonly Vector3 ShowSeatWaitPoint = new(2.1f, 0, -5.25f);
    public static readonly Bounds Toilet = new(new(1.75f, 0, -8.0f), new(RightWallX, CeilingY, -5.8f));
    public static readonly Vector3 MenuBoard = new(2.95f, 1.95f, -9.1f);
    public static readonly Vector3 Bin = new(2.75f, 0, -9.1f);
    public static readonly Vector3 CartParking = new(2.357f, 0, -10.651f);
    public static readonly Bounds RightCounter = new(new(2.3f, 0, -15.4f), new(RightWallX, 1.05f, -11.7f));
    public static readonly Vector3[] CounterShelves = [new(2.7f, 1.05f, -12.2f), new(2.7f, 1.05f, -13.1f), new(2.7f, 1.05f, -14.0f), new(2.7f, 1.05f, -14.9f)];

    /// <summary>In the galley, looking down the cabin.</summary>
    public static readonly Vector3 PlayerStart = new(AisleX, 0, -12.6f);

    // Outside the door.
    public static readonly Bounds Bridge = new(new(-7, 0, DoorZ - 1.1f), new(LeftWallX, 2.9f, DoorZ + 1.1f));
    public static readonly Bounds Gate = new(new(-19, 0, DoorZ - 6), new(-7, 4.5f, DoorZ + 6));

    static readonly Bounds LongestCabin = new(new(LeftWallX, 0, FrontWallZ), new(RightWallX, CeilingY, RowZ(RowCount) + 1));

    /// <summary>Whether a place is in the cabin at its longest, on the bridge or at the gate.</summary>
    public static bool IsIndoors(Vector3 place)
    {
        foreach (var room in (ReadOnlySpan<Bounds>)[LongestCabin, GatePlan.Hood, Bridge, Gate])
        {
            if (room.Grown(0.2f).Contains(place))
                return true;
        }

        return false;
    }
}
