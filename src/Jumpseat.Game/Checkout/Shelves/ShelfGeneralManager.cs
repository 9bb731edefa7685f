/*
 * Lists the items that customers can ask for and hands them out by type. The list is sorted after
 * each addition, which lets FindItemForCustomer take the first match as the highest one.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The items on offer to queueing customers, from the top shelf down.</summary>
public class ShelfGeneralManager : Singleton<ShelfGeneralManager>
{
    public List<DeliveryItemType> items = [];
    public SimulationLine line = null!;

    public virtual void InformPrisonerIfThereIsOne() { }

    public void AddItemToShelfList(DeliveryItemType item)
    {
        items.Add(item);
        SortItemList();
        InformPrisonerIfThereIsOne();
    }

    /// <summary>
    /// At equal height, the item with the smaller Z comes first.
    /// </summary>
    public void SortItemList() => items = [.. items.OrderByDescending(item => item.Owner.Position.Y).ThenBy(item => item.Owner.Position.Z)];

    public SceneObject? FindItemForCustomer(DeliveryItemType.ItemTypes itemType)
    {
        if (items.Find(candidate => candidate.itemType == itemType) is not { } item)
            return null;

        // Taken off the list before it is handed over, so that no second customer is given the
        // same item.
        items.Remove(item);
        item.Owner.FindAbove<ShelfManager>()?.GetItem(item.Owner, false);
        return item.Owner;
    }
}

/// <summary>The shelves of the reception cabinet.</summary>
public sealed class AcceptionCabinet : ShelfGeneralManager
{
    public override void InformPrisonerIfThereIsOne() => line.FirstCustomer();
}
