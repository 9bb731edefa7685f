/*
 * Spends money above a reserve on cabin expansions or seats, and turns delivered crates into
 * placed seats. Invest decides on one purchase per call, counting seats still on their way so that
 * repeated calls do not order beyond the places there are. StowOne takes in a single crate, and
 * Furnish alternates placing and stowing until no further crate can be taken in.
 */
namespace Jumpseat.Player;

/// <summary>The side of a career that turns money into seats and cabin.</summary>
sealed class Investor(Attendant player)
{
    /// <summary>What is kept back for the next flight's stock.</summary>
    const float ReservePerSeat = 2.5f;

    /// <summary>Below this, a premium seat's lift of the satisfaction is not wasted.</summary>
    const float ContentEnough = 9.5f;

    static int Level => StarManager.Instance.level;
    static int SeatCount => SeatManager.Instance.seats.Count;
    static float Spare => MoneyManager.Instance.money - ReservePerSeat * SeatCount;

    /// <summary>Buys seats while there is room for them, and else the next expansion.</summary>
    public void Invest()
    {
        // With 24 places, 16 seats standing and 4 to come, room is 4; at zero or below no seat is
        // ordered.
        var room = PlaceCount() - SeatCount - SeatsToCome();
        var expansion = NextExpansion();
        // An expansion normally waits until room is used up. The one held by WcManager is exempt,
        // since PlaceCount gives it no places.
        if (expansion != null && expansion.levelToOrder <= Level && Spare >= expansion.price && (room <= 0 || expansion == WcManager.Instance.wcData))
        {
            player.BuyExpansion(expansion);
            return;
        }

        var kind = player.Game.Ware(BestSeat(needsStars: expansion?.levelToOrder > Level).Name);
        // The cast drops fractions: 250 spare at 100 a package pays for 2. A negative Spare gives
        // no positive count, so nothing is ordered.
        var count = Math.Min(Math.Min(room, ShopTable.FurnitureLimit), (int)(Spare / kind.PackagePrice));
        if (count <= 0 || kind.levelToOrder > Level)
            return;

        player.EmptyCart();
        player.Order(kind, count);
    }

    public bool StowOne()
    {
        if (player.Crates.Where(crate => player.Inventory.EnoughSlotForData(crate.data)).MaxBy(crate => crate.Owner.Position.Y + crate.Owner.Position.X) is not { } next)
            return false;

        player.Stow(next);
        return true;
    }

    /// <summary>Places every seat that has been delivered.</summary>
    public void Furnish()
    {
        // Placing comes first so that seats already carried can make slots for the crates.
        do
            player.PlaceAllSeats();
        while (StowAll());
    }

    bool StowAll()
    {
        var crates = 0;
        while (StowOne())
            crates++;
        return crates > 0;
    }

    static FurnitureEntry BestSeat(bool needsStars)
    {
        var (economy, comfort, premium) = (CatalogTable.Furniture[0], CatalogTable.Furniture[1], CatalogTable.Furniture[2]);
        if (premium.Level <= Level && PleasureManager.Instance.GetCurrentScore() < ContentEnough)
            return premium;
        return comfort.Level <= Level && needsStars ? comfort : economy;
    }

    ExpandItemData? NextExpansion() => player.Game.All<ExpandItemUI>().Select(row => row.itemData).Where(expansion => !expansion.isExpanded).MinBy(expansion => expansion.price);

    int PlaceCount()
    {
        var sections = player.Game.All<ExpandItemUI>().Count(row => row.itemData.isExpanded && row.itemData != WcManager.Instance.wcData);
        // The count of expanded sections is the index, so none expanded reads entry 0. A range
        // ending at row 4 with 6 seats across gives 24 places.
        return CabinPlan.SectionRows[sections].End.Value * CabinPlan.SeatXs.Length;
    }

    int SeatsToCome() =>
        player.Crates.Count + player.Inventory.inventoryUIsFilled.Sum(slot => slot.quantity)
        + OrderComponents.Instance.orderManager.orders.Count(order => !order.delivered && Array.Exists(CatalogTable.Furniture, seat => seat.Name == order.itemName));
}
