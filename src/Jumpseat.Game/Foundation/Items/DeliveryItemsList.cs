namespace Jumpseat.Game.Foundation;

/// <summary>The item templates, one for each type. Saved shelves hold places in this list, so its order is fixed.</summary>
public sealed class DeliveryItemsList : Component
{
    public Template[] items = [];

    public Template? GetItem(DeliveryItemType.ItemTypes itemType) => Array.Find(items, item => item.Get<DeliveryItemType>().itemType == itemType);
}
