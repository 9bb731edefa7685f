namespace Jumpseat.Content;

/// <summary>The gate's floor plan: an aisle from the bridge to the exit, with rows of chairs on either side that face the airplane.</summary>
public static class GatePlan
{
    public const float AisleZ = CabinPlan.DoorZ;
    public const float ExitHalfWidth = 1.3f;
    public const float ExitHeight = 2.9f;

    public static readonly Bounds Hall = CabinPlan.Gate;

    /// <summary>The wide end of the bridge, which leaves the cabin door room to slide.</summary>
    public static readonly Bounds Hood = new(new(-2.9f, 0, AisleZ - 2.3f), new(-1.75f, 3, AisleZ + 1.3f));

    public static readonly Bounds Tunnel = CabinPlan.Bridge with { Max = CabinPlan.Bridge.Max with { X = Hood.Min.X } };

    /// <summary>Behind the hall's back wall; it runs toward the terminal.</summary>
    public static readonly Bounds Corridor = new(new(Hall.Min.X - 2.8f, 0, AisleZ - 6), new(Hall.Min.X - 0.2f, 3.2f, AisleZ + ExitHalfWidth));

    public static readonly Vector3 Exit = new(Corridor.Max.X - 0.5f, 0, AisleZ - 5.2f);
    public static readonly Bounds Desk = new(new(-9.0f, 0, AisleZ - 4.6f), new(-8.2f, 1.25f, AisleZ - 2));

    public static readonly Vector3[] Plants =
    [
        new(Hall.Max.X - 0.75f, 0, AisleZ + 1.9f), new(Hall.Max.X - 0.75f, 0, Hall.Max.Z - 0.75f), new(Hall.Max.X - 0.75f, 0, Hall.Min.Z + 0.75f),
    ];

    /// <summary>Where the hips of each row's sitters are.</summary>
    public static readonly float[] RowXs = [-10.7f, -12.6f, -14.5f, -16.4f, -18.3f];

    /// <summary>How far each chair of a half row is from the middle of the aisle.</summary>
    public static readonly float[] ChairOffsets = [1.6f, 2.75f, 3.9f, 5.05f];

    /// <summary>On the floor under each sitter's hips, the shortest walk from the bridge first.</summary>
    public static readonly Vector3[] Chairs =
    [
        .. from x in RowXs
           from offset in ChairOffsets
           from side in (float[])[1, -1]
           orderby offset - x
           select new Vector3(x, 0, AisleZ + side * offset),
    ];
}
