namespace Jumpseat.Game.Flight;

/// <summary>
/// A second card under the next task, shown before boarding: what is worth doing in the galley although nothing forces it.
/// Without it a newcomer would sell at cost for ever, and learn of a new dish only from the complaints.
/// </summary>
public sealed class GalleyAdvice : Component
{
    readonly Dictionary<OrderItemData, CrewTask> restocking = [];

    public ITaskCard card = null!;
    public NextTaskGuide guide = null!;

    /// <summary>The plain trays and the one for water.</summary>
    public List<ShelfEntry> trays = [];

    /// <summary>The fixed shelves, by what they hold.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, ShelfEntryFilterProduct> shelves = [];

    public CrewTask raisePrices = null!;

    /// <summary>The words for a dish that no tray or shelf holds, by its name.</summary>
    public Func<string, CrewTask> restock = null!;

    protected override void AfterFrame() => card.Show(guide.CurrentDuty == Duty.CallBoarding ? Choose() : null);

    CrewTask? Choose()
    {
        var sellsAtCost = false;
        foreach (var dish in GeneralManager.Instance.foodDatas)
        {
            if (!dish.IsUnlocked())
                continue;
            if (!IsShelved(dish.type))
                return restocking.TryGetValue(dish, out var task) ? task : restocking[dish] = restock(dish.itemName);

            sellsAtCost |= dish.unitSalePrice <= dish.unitPurchasePrice;
        }

        return sellsAtCost && EnergyManager.Instance.energy > 0 ? raisePrices : null;
    }

    bool IsShelved(DeliveryItemType.ItemTypes type)
    {
        foreach (var tray in trays)
        {
            if (!tray.shelfManager.IsShelfEmpty() && tray.shelfManager.type.itemType == type)
                return true;
        }

        return shelves.TryGetValue(type, out var shelf) && !shelf.shelfManager.IsShelfEmpty();
    }
}
