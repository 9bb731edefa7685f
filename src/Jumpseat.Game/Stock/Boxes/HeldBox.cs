namespace Jumpseat.Game.Stock;

/// <summary>The box in the player's hands, as the shelves that take from it see it.</summary>
static class HeldBox
{
    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    /// <summary>The type of the items in it; null when no box is held or it is empty.</summary>
    public static DeliveryItemType.ItemTypes? Contents =>
        Hands.playersCurrentBoxInHand.OrNull() is { items: [var first, ..] } ? first.Get<DeliveryItemType>().itemType : null;

    /// <summary>The item that would leave next, if any. A closed cover offers none, and says so.</summary>
    public static SceneObject? OfferItem()
    {
        if (Hands.playersHandItem.OrNull() is not { } item)
            return null;
        if (Hands.playersCurrentBoxInHand!.coverIsOpen)
            return item;

        Refusal.Show("Box is close.");
        return null;
    }

    public static void Release(SceneObject item)
    {
        var box = Hands.playersCurrentBoxInHand!;
        box.ItemSend(item);
        box.FindItem();
    }
}
