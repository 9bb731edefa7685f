namespace Jumpseat.Player;

/// <summary>Ordering, waiting for deliveries, and setting prices.</summary>
public static class ShopChores
{
    static OrderManager Queue => OrderComponents.Instance.orderManager;

    /// <summary>Opens the shop by its button on the HUD, unless it is open.</summary>
    public static OrderComputerUI OpenShop(this Attendant player)
    {
        var computer = player.Game.Find<OrderComputerManager>();
        if (!computer.ui.ui.IsShown)
            player.Press(computer.screenButtonForShop);

        // The dialog grows into place.
        player.Wait(0.25f);
        return computer.ui;
    }

    public static void CloseShop(this Attendant player) => player.Press(player.Game.Find<OrderComputerUI>().closeButton);

    /// <summary>Opens the shop at an item's row and adds boxes of it to the cart.</summary>
    public static void AddToCart(this Attendant player, OrderItemData item, int boxes = 1)
    {
        var row = player.Game.Find<OrderItemUI>(candidate => candidate.itemData == item);
        player.BrowseTo(row.Owner);
        for (var presses = Math.Abs(boxes - row.totalCount); presses > 0; presses--)
            player.Press(row.totalCount < boxes ? row.plusButton : row.minusButton);
        player.Press(row.buyButton);
    }

    public static void EmptyCart(this Attendant player)
    {
        var cart = OrderComponents.Instance.orderCartManager;
        if (cart.orders.Count == 0)
            return;

        player.BrowseTo(cart.clearButton.Owner);
        player.Press(cart.clearButton);
    }

    /// <summary>Pays for what is in the cart and closes the shop.</summary>
    public static void BuyCart(this Attendant player)
    {
        player.Press(OrderComponents.Instance.orderCartManager.buyButton);
        player.CloseShop();
    }

    public static void Order(this Attendant player, OrderItemData item, int boxes = 1)
    {
        player.AddToCart(item, boxes);
        player.BuyCart();
    }

    public static void BuyExpansion(this Attendant player, ExpandItemData expansion)
    {
        var row = player.Game.Find<ExpandItemUI>(candidate => candidate.itemData == expansion);
        player.BrowseTo(row.Owner);
        player.Press(row.buyButton);
        player.CloseShop();
    }

    /// <summary>Waits until all that was ordered has come and is at rest; hands back the new boxes.</summary>
    public static List<Box> WaitForDeliveries(this Attendant player, float timeout = 300)
    {
        var before = player.Game.All<Box>();
        player.WaitUntil(() => Queue.orders.TrueForAll(order => order.delivered), timeout);
        player.Wait(2.1f);
        return [.. player.Game.All<Box>().Except(before)];
    }

    /// <summary>Spends energy on the next delivery; hands back its box as it drops.</summary>
    public static Box SpeedUpDelivery(this Attendant player)
    {
        var (before, order) = (player.Game.All<Box>(), Queue.nearestOrder ?? throw player.Stuck("No delivery is on its way"));
        player.Press(OrderComponents.Instance.orderDeliveryCanvas.energyButton);
        player.WaitUntil(() => order.delivered, 2);
        return player.Game.All<Box>().Except(before).First();
    }

    /// <summary>Walks to the menu board and opens an item's price screen.</summary>
    public static ProductSettings OpenPriceOf(this Attendant player, OrderItemData item)
    {
        var screen = player.Game.Find<ProductSettings>();
        player.Use(player.Game.Find<ServiceMenuProduct>(entry => entry.currentData == item));
        player.WaitUntil(() => screen.ui.IsShown, 1);
        player.Wait(0.25f);
        return screen;
    }

    /// <summary>On the open price screen, clicks the slider near a unit price and steps to the cent.</summary>
    public static void ChoosePrice(this Attendant player, float unitPrice)
    {
        var screen = player.Game.Find<ProductSettings>();
        var (slider, step) = (screen.slider, 0.01f * screen.currentItemData!.ServingsPerUnit);
        player.Click(slider.Owner, Math.Clamp((unitPrice - slider.Min) / (slider.Max - slider.Min), 0.002f, 0.998f));
        for (var steps = 0; MathF.Abs(unitPrice - screen.tempUnitSalePrice) > step * 0.75f; steps++)
        {
            if (steps > 50)
                throw player.Stuck($"Cannot set the price to {unitPrice}");
            player.Press(screen.tempUnitSalePrice < unitPrice ? screen.plusButton : screen.minusButton);
        }
    }

    public static void SetPrice(this Attendant player, OrderItemData item, float unitPrice)
    {
        var screen = player.OpenPriceOf(item);
        player.ChoosePrice(unitPrice);
        player.Press(screen.button);
    }

    /// <summary>Raises a price as far as the energy reaches.</summary>
    public static void RaisePrice(this Attendant player, OrderItemData item)
    {
        var (range, energy) = (item.maxUnitSalePrice - item.unitPurchasePrice, EnergyManager.Instance.energy);
        if (energy == 0 || item.unitSalePrice >= item.maxUnitSalePrice)
            return;

        // Each fifth of the range is a band, and the very top one more; aim just short of the first band that cannot be paid for.
        var share = (item.unitSalePrice - item.unitPurchasePrice) / range;
        var band = (share > 0 ? (int)(share * 5) + 1 : 0) + energy;
        player.SetPrice(item, MathF.Min(item.maxUnitSalePrice, Cents.Round(item.unitPurchasePrice + range * (band / 5f - 0.02f))));
    }

    /// <summary>The record of something that the shop sells, by its name.</summary>
    public static OrderItemData Ware(this GameRun game, string name) => game.Find<OrderItemUI>(row => row.itemData.itemName == name).itemData;

    public static OrderItemData Ware(this GameRun game, DeliveryItemType.ItemTypes type) => game.Find<OrderItemUI>(row => row.itemData.type == type).itemData;

    static void BrowseTo(this Attendant player, SceneObject row)
    {
        var shop = player.OpenShop();
        if (!shop.orderMenu.IsShown)
            player.Press(shop.orderButton);
        if (!row.IsActive)
            player.Press(row.IsInside(shop.productScrollView) ? shop.productButton : shop.furnitureButton);
    }
}
