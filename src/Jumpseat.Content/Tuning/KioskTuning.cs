using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>The pace and the goods of the airport shop.</summary>
public static class KioskTuning
{
    public const float WalkSpeed = 1.9f;
    public const float TurnSpeed = 360;
    public const int IdlePoses = 3;
    public const int CustomerLooks = 16;
    public const float SecondsBetweenArrivals = 3;
    public const float SecondsToPick = 0.5f;
    public const int LongestCounterLine = 3;
    public const int FewestProducts = 2;
    public const int MostProducts = 3;

    /// <summary>A customer pays with the smallest of these that is more than the bill.</summary>
    public static readonly float[] Notes = [5, 10, 20, 50, 100];

    /// <summary>What the cabinet sells, from the lowest board up.</summary>
    public static readonly (ItemTypes Type, float Price)[] Goods = [(ItemTypes.Water, 2.49f), (ItemTypes.FruitCake, 3.85f), (ItemTypes.Sandwich, 4.95f)];

    /// <summary>What stands on the boards of each display, in the order of the plan.</summary>
    public static readonly ItemShape[][] Displays =
    [
        [ItemShape.Pillow, ItemShape.Earphones, ItemShape.Pillow],
        [ItemShape.Sandwich, ItemShape.FruitCake, ItemShape.Sandwich],
        [ItemShape.Water, ItemShape.CoffeePot, ItemShape.Wine],
        [ItemShape.Wine, ItemShape.FruitCake, ItemShape.Earphones],
        [ItemShape.Cloth, ItemShape.Pillow, ItemShape.Water],
    ];
}
