using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>The shop's limits, its packs and what it says about the stock.</summary>
public static class ShopTable
{
    /// <summary>The most boxes of one item in one order, so that a delivery does not bury the galley.</summary>
    public const int StockLimit = 4;

    public const int FurnitureLimit = 4;

    public const int SpeedUpEnergy = 1;

    public static readonly PackEntry[] Packs =
    [
        new("Pocket money", "coin", Money: 50, WithAd: true),
        new("Money bag", "money-bag", Money: 500, WithAd: false),
        new("Cargo of cash", "box", Money: 2500, WithAd: false),
    ];

    public const string SeatUse = "Seats one more passenger";

    /// <summary>What a row of the shop says about what it sells: a kind of stock, or else a seat.</summary>
    public static string UseOf(ItemTypes type) => ItemKinds.Find(type)?.Use ?? SeatUse;
}

public sealed record PackEntry(string Name, string Icon, float Money, bool WithAd);
