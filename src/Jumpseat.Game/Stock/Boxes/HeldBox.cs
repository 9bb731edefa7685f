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

        Refusal.Show(Refusal.BoxClosed);
        return null;
    }

    /// <summary>
    /// Why the held box would give a shelf nothing, tested in the order in which the shelf refuses; null where it would
    /// give an item, and while no box is held.
    /// </summary>
    /// <param name="wrongKind">The reason when the items do not belong on this kind of shelf, or null when they do.</param>
    public static string? WhyNotOnto(ShelfManager shelf, string? wrongKind)
    {
        if (Hands.playersCurrentBoxInHand.OrNull() is not { } box)
            return null;
        if (box.IsBoxEmpty())
            return Refusal.BoxEmpty;
        if (!box.coverIsOpen)
            return Refusal.BoxClosed;
        if (wrongKind != null)
            return wrongKind;

        // An untyped shelf takes the type of whatever it is given.
        var type = shelf.type.itemType;
        if (type == DeliveryItemType.ItemTypes.None)
            return null;

        return type != Contents ? Refusal.WrongShelf : shelf.IsShelfFull() ? Refusal.ShelfFull : null;
    }

    public static void Release(SceneObject item)
    {
        var box = Hands.playersCurrentBoxInHand!;
        box.ItemSend(item);
        box.FindItem();
    }
}
