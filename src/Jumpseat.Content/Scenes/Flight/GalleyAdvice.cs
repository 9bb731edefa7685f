namespace Jumpseat.Content;

/// <summary>
/// A second card under the next task, shown before boarding: what is worth doing in the galley although nothing forces it.
/// Without it a newcomer would sell at cost for ever, and learn of a new dish only from the complaints.
/// </summary>
public sealed class GalleyAdvice : Component
{
    readonly Dictionary<OrderItemData, CrewTask> restocking = [];

    public NextTaskCard card = null!;
    public NextTaskGuide guide = null!;
    public StockParts stock = null!;

    protected override void AfterFrame() => card.Show(guide.Current == CrewTasks.CallBoarding ? Choose() : null);

    CrewTask? Choose()
    {
        var sellsAtCost = false;
        foreach (var dish in GeneralManager.Instance.foodDatas)
        {
            if (dish.levelToOrder > StarManager.Instance.level)
                continue;
            if (!IsShelved(dish.type))
                return restocking.TryGetValue(dish, out var task) ? task : restocking[dish] = CrewTasks.Restock(dish.itemName);

            sellsAtCost |= dish.unitSalePrice <= dish.unitPurchasePrice;
        }

        return sellsAtCost && EnergyManager.Instance.energy > 0 ? CrewTasks.RaisePrices : null;
    }

    bool IsShelved(DeliveryItemType.ItemTypes type)
    {
        foreach (var tray in stock.Trays)
        {
            if (!tray.shelfManager.IsShelfEmpty() && tray.shelfManager.type.itemType == type)
                return true;
        }

        return stock.Shelves.TryGetValue(type, out var shelf) && !shelf.shelfManager.IsShelfEmpty();
    }
}
