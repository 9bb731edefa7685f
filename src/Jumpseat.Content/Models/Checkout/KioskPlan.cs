namespace Jumpseat.Content;

/// <summary>The floor plan of the airport shop. The counter is at the front, and the way in from the concourse at the back.</summary>
public static class KioskPlan
{
    public static readonly Bounds Room = new(new(-6.5f, 0, -4.2f), new(3.2f, 4, 5.5f));
    public static readonly Bounds Concourse = new(new(-9, 0, Room.Max.Z), new(4, 4, 8.5f));
    public static readonly Bounds Entrance = new(new(-3.4f, 0, Room.Max.Z), new(-0.4f, 2.9f, Room.Max.Z + 0.2f));

    // Both out of sight of the shop.
    public static readonly Vector3 Arrival = new(-8, 0, 6.4f);
    public static readonly Vector3 Exit = new(3.4f, 0, 6.4f);

    /// <summary>Behind the counter, facing the customers.</summary>
    public static readonly Vector3 PlayerStart = new(-1.2f, 0, -3.6f);

    public static readonly Bounds Counter = new(new(-1.6f, 0, -2.1f), new(1.6f, 1.1f, -1.15f));
    public static readonly Vector3 Cashier = new(0, 0, -2.9f);
    public static readonly Vector3 Stack = new(-0.35f, 1.12f, -1.5f);
    public static readonly Vector3 Bag = new(-1.1f, 1.12f, -1.55f);
    public static readonly Vector3 Till = new(0.85f, 1.1f, -1.5f);

    /// <summary>The front of the straight line, which grows toward the back.</summary>
    public static readonly Vector3 CounterLine = new(-0.1f, 0, -0.55f);

    public const float LineSpacing = 1.3f;

    /// <summary>The shelving that customers take from, on the left wall; like all shelving it faces its own -z.</summary>
    public static readonly Shelving Cabinet = new(new(Room.Min.X + 0.3f, 0, -1), Yaw: -90, "Pick and go");

    /// <summary>The places of the line that curves up to the cabinet.</summary>
    public static readonly Vector3[] CabinetLine = [new(-5.1f, 0, -1), new(-4.3f, 0, 0), new(-3.9f, 0, 1.2f), new(-3.8f, 0, 2.45f)];

    /// <summary>Shelving whose goods are only for show.</summary>
    public static readonly Shelving[] Displays =
    [
        new(new(Room.Min.X + 0.3f, 0, 2.4f), Yaw: -90, "Comfort"),
        new(new(-4.9f, 0, Room.Max.Z - 0.3f), Yaw: 0, "Snacks"),
        new(new(1.3f, 0, Room.Max.Z - 0.3f), Yaw: 0, "Drinks"),
        new(new(Room.Max.X - 0.3f, 0, 2.9f), Yaw: 90, "Gifts"),
        new(new(Room.Max.X - 0.3f, 0, 0.1f), Yaw: 90, "On board"),
    ];

    public static readonly Vector3[] Plants = [new(-5.8f, 0, -3.5f), new(2.5f, 0, -3.5f)];
}

public sealed record Shelving(Vector3 Foot, float Yaw, string Heading)
{
    public Vector3 Angles => new(0, Yaw, 0);
}
