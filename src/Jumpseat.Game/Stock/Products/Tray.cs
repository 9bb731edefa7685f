namespace Jumpseat.Game.Stock;

/// <summary>A plain receptacle that counts items out of the held box, without moving or storing them.</summary>
public sealed class Tray : InteractableObject
{
    /// <summary>Untyped until the first item, unless the scene sets a tag.</summary>
    public DeliveryItemType type { get; set; } = new();

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        if (IsFramedAndStill)
            GiveItem();
    }

    public void GiveItem()
    {
        if (HeldBox.OfferItem() is not { } item)
            return;

        if (type.itemType == DeliveryItemType.ItemTypes.None)
            type = item.Get<DeliveryItemType>();
        HeldBox.Release(item);
    }
}
