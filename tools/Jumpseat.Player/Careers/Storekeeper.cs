using static Jumpseat.Game.Foundation.DeliveryItemType;
using static Jumpseat.Player.ServiceChores;

namespace Jumpseat.Player;

/// <summary>The side of a career that keeps the galley stocked.</summary>
sealed class Storekeeper(Attendant player)
{
    /// <summary>An order in the air must leave this long for unpacking and serving.</summary>
    const float SecondsToUseADelivery = 30;

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(90);

    public IEnumerable<OrderItemData> Unlocked =>
        CatalogTable.Stock.Where(entry => entry.Level <= StarManager.Instance.level).Select(entry => player.Game.Ware(entry.Type));

    static GeneralManager Flight => GeneralManager.Instance;

    /// <summary>Orders what the next flight is likely to need, food first, as far as the money goes.</summary>
    public void Restock()
    {
        // The guidance wants a first order, needed or not.
        var isFirstOrder = !OnboardingManager.Instance.IsNeedOnboardingStepsCompleted();
        Order(item => Math.Max(LikelyNeed(item), isFirstOrder && item == Unlocked.Last() ? player.InStock(item) + 1 : 0));
    }

    /// <summary>Orders what passengers have asked for and is not aboard, if it can still come in time.</summary>
    public bool OrderWhatIsAskedFor()
    {
        var trip = FlightTripCanvasManager.Instance;
        var secondsLeft = trip.GetTotalFlightTime() - trip.currentFlightTime - SecondsToUseADelivery;
        return Order(item => item.deliveryTimeInSeconds < secondsLeft ? AskedFor(item) : 0);
    }

    /// <summary>Whether something that the shelves have none of is about to be delivered.</summary>
    public bool IsWorthWaitingFor() =>
        OrderComponents.Instance.orderManager.orders.Exists(order => !order.delivered && order.deliveryTime < Clock.WallTime + LongestWait
            && Unlocked.Any(item => item.itemName == order.itemName && player.Shelved(item.type) == 0));

    /// <summary>Bins an empty box, or unpacks one for a shelf that runs low.</summary>
    public bool ShelveOne() => player.ShelveOne(RunsLow);

    /// <summary>At level 2 the phone refuses to work until pillows have been shelved.</summary>
    public void HeedPillowLesson()
    {
        if (PhoneManager.Instance.WaitsForPillows)
            player.FollowGuidance(untilStep: GuidedChores.StepCount - 1);
        player.EmptyHands();
    }

    bool RunsLow(OrderItemData item) => player.Shelved(item.type) < Math.Min(LikelyNeed(item), item.itemCount / 2 + 1);

    bool Order(Func<OrderItemData, int> need)
    {
        var (money, isAnyAdded) = (MoneyManager.Instance.money, false);
        foreach (var item in Unlocked.OrderByDescending(Flight.foodDatas.Contains).Where(item => need(item) > 0))
        {
            var lacking = (int)MathF.Ceiling((need(item) - player.InStock(item)) / (float)item.itemCount);
            var boxes = Math.Min(Math.Min(lacking, ShopTable.StockLimit), (int)(money / item.PackagePrice));
            if (boxes <= 0)
                continue;

            if (!isAnyAdded)
                player.EmptyCart();
            player.AddToCart(item, boxes);
            (money, isAnyAdded) = (money - boxes * item.PackagePrice, true);
        }

        if (isAnyAdded)
            player.BuyCart();
        return isAnyAdded;
    }

    int AskedFor(OrderItemData item)
    {
        var asking = Requests.Count(requests => requests.foodRequest == item || requests.otherRequest == item);
        var onTheCart = player.GlassesFor(item.type).Count(glass => glass.IsFull) + (player.StandFor(item.type)?.liquidBottle.PoursLeft ?? 0);
        return Units(item, asking - onTheCart);
    }

    static int LikelyNeed(OrderItemData item)
    {
        var passengers = PleasureManager.Instance.GetMaxCustomerCount();
        if (item.type == ItemTypes.ToiletPaper)
            return WcManager.Instance.wcData.isExpanded ? item.itemCount - 1 : 0;
        if (!Flight.foodDatas.Contains(item))
            return passengers / 4 + 3;

        var menu = Flight.foodDatas.FindAll(dish => dish.levelToOrder <= StarManager.Instance.level);
        var share = menu.Count(dish => dish == item) / (float)menu.Count;
        return Units(item, passengers * share + 2 * MathF.Sqrt(passengers * share * (1 - share)));
    }

    static int Units(OrderItemData item, float servings) => (int)MathF.Ceiling(servings / item.ServingsPerUnit);
}
