/*
 * Collects packages to buy in orders, where a row is found by its item name; FindTotalPrice
 * derives the total and the state of the buy button from these rows. AddNewOrder has the limit
 * checked by OverLimitedItem, then extends a row or creates one, while StepCount and RemoveOrder
 * work on existing rows. GiveOrders places the orders, takes the money and empties the cart, in
 * that sequence.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The shopping cart: one row for each item, a total, and the button that buys it all.</summary>
public sealed class OrderCartManager : Component
{
    const float NoticeSeconds = 3;

    public SceneObject content = null!;
    public Template cartOrderUI = null!;
    public List<Orders> orders = [];
    public List<Limitations> limitations = [];
    public Button buyButton = null!;
    public Button clearButton = null!;
    public Label totalPriceText = null!;
    public float totalPrice;
    public OrderNewProductTutorial? tutorial;

    /// <summary>A row of the cart; its price is that of one package.</summary>
    public sealed class Orders
    {
        public required string name;
        public float price;
        public byte count;
        public required OrderInChartUI orderInChartUI;
        public required SceneObject ui;
    }

    /// <summary>The most packages of an item that one row may hold.</summary>
    public sealed class Limitations
    {
        public required OrderItemData data;
        public int limit;
    }

    public void FindTotalPrice()
    {
        totalPrice = 0;
        foreach (var order in orders)
            totalPrice += order.price * order.count;

        totalPriceText.Text = "$ " + totalPrice;
        // A balance equal to the total is enough. GiveOrders reads this flag as its own check of
        // the money.
        buyButton.Interactable = MoneyManager.Instance.money >= totalPrice;
    }

    public void AddNewOrder(OrderItemData data, byte totalCount)
    {
        var row = RowOf(data.itemName);
        // Once the limit is passed, OverLimitedItem has already added what still fits, so nothing
        // more may be added here.
        if (!OverLimitedItem(row, data, totalCount))
            AddPackages(row, data, totalCount);
    }

    /// <summary>
    /// Consults neither the limits nor the existing rows, so a call creates a row of its own.
    /// </summary>
    public void AddNewOrderForTutorial(OrderItemData data, byte totalCount) => AddRow(data, totalCount).orderInChartUI.ClosePlusButtons();

    /// <summary>Refuses an addition that would pass the item's limit, after filling the row up to that limit.</summary>
    public bool OverLimitedItem(Orders? row, OrderItemData data, byte totalCount)
    {
        var held = row?.count ?? 0;
        // With 8 held, a limit of 10 and 5 more asked for, 13 passes the limit: 2 are added, the
        // notice appears and the result is true. Reaching exactly 10 is allowed and gives false.
        if (BrokenLimit(data, held + totalCount) is not { } limit)
            return false;

        if (held < limit)
        {
            Log.Info((limit - held).ToString());
            AddPackages(row, data, limit - held);
        }

        AnnounceLimit(limit);
        return true;
    }

    /// <summary>The limit that so many packages of an item would pass, if any.</summary>
    public int? BrokenLimit(OrderItemData data, int count) => limitations.Find(entry => entry.data == data && entry.limit < count)?.limit;

    public static void AnnounceLimit(int limit) =>
        NotificationManager.Instance.OpenNotification("You can not buy this item more than " + limit, NoticeSeconds, NotificationManager.WarningColor.Green);

    public void IncreaseAnOrderCount(string name) => StepCount(name, 1);

    public void DecreaseAnOrderCount(string name) => StepCount(name, -1);

    public void RemoveOrder(string name)
    {
        if (RowOf(name) is { } row)
        {
            row.ui.Destroy();
            orders.Remove(row);
        }

        FindTotalPrice();
    }

    public void ClearOrders()
    {
        UiSound.Click();
        foreach (var order in orders)
            order.ui.Destroy();

        orders.Clear();
        FindTotalPrice();
        Vibrations.Soft(false);
    }

    public void GiveOrders()
    {
        // The balance may have fallen since the button was last switched on.
        FindTotalPrice();
        if (!buyButton.Interactable)
            return;

        // Comes after the check of the money, so a refused purchase does not advance the tutorial.
        if (tutorial.IsPending())
            tutorial.NextTutorial();

        UiSound.Click();
        foreach (var order in orders)
        {
            // A count of 3 places three separate orders.
            for (var package = 0; package < order.count; package++)
                OrderComponents.Instance.orderManager.PlaceOrder(order.name, 1, order.orderInChartUI.data!);
        }

        // Must come before ClearOrders, whose call to FindTotalPrice sets totalPrice to 0; after
        // it, nothing would be charged.
        MoneyManager.Instance.IncreaseMoneyAndWrite(-totalPrice, Owner.Position);
        ClearOrders();
    }

    protected override void OnCreate()
    {
        buyButton.Clicked.Add(GiveOrders);
        clearButton.Clicked.Add(ClearOrders);
    }

    /// <summary>
    /// The balance can change while the cart is disabled, so the button is brought up to date here.
    /// </summary>
    protected override void OnEnabled() => FindTotalPrice();

    Orders? RowOf(string name) => orders.Find(order => order.name == name);

    void StepCount(string name, int step)
    {
        // The count stops at the ends of a byte: a step down from 0 stays at 0, and a step up from
        // 255 stays at 255. A row at 0 remains in orders until it is removed or the cart is
        // cleared.
        if (RowOf(name) is { } row)
            row.count = byte.CreateSaturating(row.count + step);
        FindTotalPrice();
    }

    void AddPackages(Orders? row, OrderItemData data, int count)
    {
        if (row == null)
        {
            AddRow(data, byte.CreateSaturating(count));
            return;
        }

        // 250 and 10 more give 255, where a plain cast would wrap round to 4.
        row.count = byte.CreateSaturating(row.count + count);
        row.orderInChartUI.IncreaseTotalCount(count);
    }

    Orders AddRow(OrderItemData data, byte count)
    {
        var display = cartOrderUI.Create(content).Get<OrderInChartUI>();
        display.Initialize(data.itemName, data.PackagePrice, count, data);

        var row = new Orders { name = data.itemName, price = data.PackagePrice, count = count, orderInChartUI = display, ui = display.Owner };
        orders.Add(row);
        FindTotalPrice();
        return row;
    }
}
