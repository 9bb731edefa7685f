namespace Jumpseat.Game.Foundation;

/// <summary>The tag that says which kind of stock an object is, or holds.</summary>
public sealed class DeliveryItemType : Component
{
    /// <summary>Saved games hold these numbers.</summary>
    public enum ItemTypes
    {
        None = 0,
        Cloth = 1,
        FruitCake = 2,
        Water = 3,
        Sandwich = 4,
        CoffeePot = 5,
        HandPhone = 6,
        Wine = 7,
        ToiletPaper = 8,
        Pillow = 9,
    }

    public ItemTypes itemType;
}
