namespace Jumpseat.Content;

/// <summary>The inventory's size and prices, and what each kind of seat is worth in stars.</summary>
public static class FurnishingTuning
{
    /// <summary>One short of the three kinds of seat, so that a collector has a reason to buy another.</summary>
    public const int StartingSlots = 2;

    /// <summary>The energy for the first, second, ... slot bought.</summary>
    public static readonly int[] SlotPrices = [3, 6, 10];

    /// <summary>The order is part of the furniture file, and the names of the inventory file. Four stars make a seat premium.</summary>
    public static readonly (Seat.SeatTypes Type, string Name, byte Stars)[] Seats =
    [
        (Seat.SeatTypes.Seat1, "EconomySeat", 1),
        (Seat.SeatTypes.Seat2, "ComfortSeat", 3),
        (Seat.SeatTypes.Seat3, "PremiumSeat", 4),
    ];
}
