namespace Jumpseat.Trials;

/// <summary>What the player owns, counted so that merely moving a thing, or having it delivered, changes nothing.</summary>
/// <param name="SeatStars">What the placed seats are worth in stars, which their placing gave and taking them back takes away.</param>
/// <param name="Pours">The glasses left in the bottle on each of the cart's stands.</param>
sealed record Belongings(float Money, int Stars, int Energy, GameState Flight, int Landings, int SeatsPlaced, int SeatStars, int Boxes, string Goods, string Pours, string Stowed, string Expansions)
{
    public static Belongings Of(GameRun game)
    {
        var things = game.All<Component>();
        var ordered = OrderComponents.Instance.orderManager.orders.FindAll(order => !order.delivered);

        // A box on its way into the bin or the inventory is off every layer, and in nobody's hands.
        var boxes = things.OfType<Box>().Where(box => box.Owner.IsActive && (box.Owner.Layer == Layers.Interactable || box.Owner.IsInside(game.Player.Body)
            || box.Owner == game.Player.Placer.currentObject)).ToList();
        var seats = things.OfType<Seat>().Where(seat => seat.Enabled && seat.Owner.Find<TakeInventoryFurnitures>() is not { Enabled: false, Owner.Layer: Layers.Default }).ToList();
        return new(
            MoneyManager.Instance.money,
            StarManager.Instance.exp,
            EnergyManager.Instance.energy,
            (GameState)Preferences.GetInt(GeneralManager.StateKey),
            GeneralManager.Instance.Landings,
            seats.Count,
            seats.Sum(seat => Array.Find(FurnishingTuning.Seats, kind => kind.Type == seat.seatType).Stars),
            boxes.Count(box => !box.startsInScene) + ordered.Count,
            string.Join(' ', things.OfType<OrderItemUI>().Select(row => $"{row.itemData.itemName}={Count(row.itemData)}")),
            string.Join(' ', things.OfType<Stand>().Select(stand => $"{stand.standType}={(stand.activeProduct.Exists() ? stand.liquidBottle.PoursLeft : 0)}")),
            string.Join(' ', game.Player.Inventory.inventoryUIsFilled.Select(slot => $"{slot.data!.Name}={slot.quantity}")),
            string.Join(' ', things.OfType<ExpandItemUI>().Select(row => row.itemData.isExpanded)));

        int Count(OrderItemData ware) =>
            ordered.Count(order => order.itemName == ware.itemName) * ware.itemCount
            + boxes.Where(box => box.data == ware).Sum(box => box.Owner.Find<ProductBox>()?.items.Count ?? 1)
            + things.OfType<ShelfManager>().Where(shelf => shelf.type.itemType == ware.type).Sum(shelf => shelf.filledPoints.Count)
            + (SimulationPlayerComponents.Instance.playersCurrentProductInHand is { } held && held.Exists() && held.productType == ware.type ? 1 : 0);
    }
}
