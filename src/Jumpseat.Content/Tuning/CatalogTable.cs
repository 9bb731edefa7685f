using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>
/// What the shop sells, in the order it is listed. Names are parts of stored keys, and saved boxes refer to the order
/// of the entries. Purchase prices are whole quarters, which add up exactly in the cart's total.
/// </summary>
public static class CatalogTable
{
    public const float FirstDeliverySeconds = 6;

    /// <summary>Prices are per unit; a pot of coffee and a bottle of wine each fill two glasses. The highest are whole dollars, quick to type.</summary>
    public static readonly StockEntry[] Stock =
    [
        new("Sandwich", ItemTypes.Sandwich, Level: 1, Count: 12, Cost: 1.5f, Market: 4, Highest: 6, DeliverySeconds: 10),
        new("Pillow", ItemTypes.Pillow, Level: 2, Count: 8, Cost: 2, Market: 5, Highest: 8, DeliverySeconds: 12),
        new("Water", ItemTypes.Water, Level: 3, Count: 12, Cost: 0.75f, Market: 3, Highest: 4, DeliverySeconds: 10),
        new("Earphones", ItemTypes.HandPhone, Level: 4, Count: 9, Cost: 3, Market: 7, Highest: 10, DeliverySeconds: 15),
        new("Fruit cake", ItemTypes.FruitCake, Level: 5, Count: 12, Cost: 2, Market: 6, Highest: 8, DeliverySeconds: 15),
        new("Toilet roll", ItemTypes.ToiletPaper, Level: 7, Count: 6, Cost: 1, Market: 5, Highest: 8, DeliverySeconds: 10),
        new("Coffee", ItemTypes.CoffeePot, Level: 9, Count: 6, Cost: 4, Market: 16, Highest: 24, DeliverySeconds: 20),
        new("Wine", ItemTypes.Wine, Level: 11, Count: 8, Cost: 8, Market: 26, Highest: 38, DeliverySeconds: 25),
    ];

    /// <summary>
    /// How often each dish is asked for. Drinks are rare because the cart carries one pot and one bottle, so that every two
    /// glasses cost a trip to the galley: at even shares a full cabin could not be served in time.
    /// </summary>
    public static readonly (ItemTypes Type, int Share)[] Appetite =
    [
        (ItemTypes.Sandwich, 3),
        (ItemTypes.Water, 3),
        (ItemTypes.FruitCake, 3),
        (ItemTypes.CoffeePot, 1),
        (ItemTypes.Wine, 1),
    ];

    /// <summary>What passengers ask for besides a dish, and are handed by the attendant rather than served from the cart.</summary>
    public static readonly ItemTypes[] BroughtByHand = [ItemTypes.Pillow, ItemTypes.HandPhone];

    /// <summary>Can be boxed and shelved, but is not sold, since nobody asks for it.</summary>
    public static readonly StockEntry Cloth = new("Cloth", ItemTypes.Cloth, Level: 1, Count: 12, Cost: 1, Market: 2, Highest: 3, DeliverySeconds: 10);

    /// <summary>In the order of <see cref="Seat.SeatTypes"/>.</summary>
    public static readonly FurnitureEntry[] Furniture =
    [
        new("Economy seat", "seat-economy", Level: 2, Cost: 130, DeliverySeconds: 20),
        new("Comfort seat", "seat-comfort", Level: 6, Cost: 180, DeliverySeconds: 30),
        new("Premium seat", "seat-premium", Level: 10, Cost: 260, DeliverySeconds: 60),
    ];

    public static readonly ExpansionEntry Toilet = new("Toilet", "toilet", Level: 7, Price: 300);
    public static readonly ExpansionEntry FirstSection = new("Middle cabin", "section-1", Level: 8, Price: 850);
    public static readonly ExpansionEntry SecondSection = new("Rear cabin", "section-2", Level: 12, Price: 2200);
}

/// <remarks>Its icons are those of its kind, in <see cref="ItemKinds"/>.</remarks>
public sealed record StockEntry(string Name, ItemTypes Type, int Level, byte Count, float Cost, float Market, float Highest, float DeliverySeconds);

public sealed record FurnitureEntry(string Name, string Icon, int Level, float Cost, float DeliverySeconds);

public sealed record ExpansionEntry(string Name, string Icon, int Level, float Price);
