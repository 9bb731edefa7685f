namespace Jumpseat.Game.Checkout;

/// <summary>The type tags of the shelves of every cabinet that has a line.</summary>
public sealed class ShelfList : Component
{
    public List<DeliveryItemType> activeShelfTypes = [];

    public bool IsThereClothShelfOrMoreThanOneEmptyShelf(DeliveryItemType.ItemTypes type) =>
        type == DeliveryItemType.ItemTypes.Cloth || CountOf(DeliveryItemType.ItemTypes.Cloth) > 0 || CountOf(DeliveryItemType.ItemTypes.None) > 1;

    int CountOf(DeliveryItemType.ItemTypes type) => activeShelfTypes.Count(shelf => shelf.itemType == type);
}
