namespace Jumpseat.Trials;

/// <summary>What the player owns, counted so that merely moving a thing, or having it delivered, changes nothing.</summary>
sealed record Belongings(float Money, int Stars, int Energy, GameState Flight, int Landings, int SeatsPlaced, int Boxes, string Goods, string Stowed, string Expansions)
{
    public static Belongings Of(GameRun game)
    {
        var things = game.All<Component>();
        var ordered = OrderComponents.Instance.orderManager.orders.FindAll(order => !order.delivered);

        // A box on its way into the bin or the inventory is off every layer, and in nobody's hands.
        var boxes = things.OfType<Box>().Where(box => box.Owner.IsActive && (box.Owner.Layer == Layers.Interactable || box.Owner.IsInside(game.Player.Body)
            || box.Owner == game.Player.Placer.currentObject)).ToList();
        return new(
            MoneyManager.Instance.money,
            StarManager.Instance.exp,
            EnergyManager.Instance.energy,
            (GameState)Preferences.GetInt(GeneralManager.StateKey),
            GeneralManager.Instance.Landings,
            things.OfType<Seat>().Count(seat => seat.Enabled && seat.Owner.Find<TakeInventoryFurnitures>() is not { Enabled: false, Owner.Layer: Layers.Default }),
            boxes.Count(box => !box.startsInScene) + ordered.Count,
            string.Join(' ', things.OfType<OrderItemUI>().Select(row => $"{row.itemData.itemName}={Count(row.itemData)}")),
            string.Join(' ', game.Player.Inventory.inventoryUIsFilled.Select(slot => $"{slot.data!.Name}={slot.quantity}")),
            string.Join(' ', things.OfType<ExpandItemUI>().Select(row => row.itemData.isExpanded)));

        int Count(OrderItemData ware) =>
            ordered.Count(order => order.itemName == ware.itemName) * ware.itemCount
            + boxes.Where(box => box.data == ware).Sum(box => box.Owner.Find<ProductBox>()?.items.Count ?? 1)
            + things.OfType<ShelfManager>().Where(shelf => shelf.type.itemType == ware.type).Sum(shelf => shelf.filledPoints.Count)
            + (SimulationPlayerComponents.Instance.playersCurrentProductInHand is { } held && held.Exists() && held.productType == ware.type ? 1 : 0);
    }
}
