/*
 * Runs the queue of ordered packages, from the moment of ordering until the boxes stand in the
 * bay. PlaceOrder puts a package behind the last one and saves the queue; after loading, a routine
 * looks once a second for orders that are due and turns them into boxes. A delivered order is
 * first only marked, then dropped from the list at the routine's next pass. The cached
 * nearestOrder drives the countdown, so code that adds or delivers an order must call
 * RefreshNearestOrder afterwards.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The queue of ordered packages. It runs on the wall clock, so orders also fall due while the game is closed.</summary>
public sealed partial class OrderManager : Component
{
    /// <summary>
    /// Holds 1 once a box has come, until ResetData sets it back to 0.
    /// </summary>
    const string ArrivalKey = "IsHaveOrderAlongFlight";
    const float PushForce = 400;
    const float SettleSeconds = 2;

    /// <summary>The box templates. Saved orders and boxes refer to them by position, so only ever append.</summary>
    public List<Template> orderItems = [];

    public List<Order> orders = [];
    /// <summary>
    /// Null when no undelivered order lies in the future, even if an overdue one still waits for
    /// the routine.
    /// </summary>
    public Order? nearestOrder;
    public string ordersSaveKey = "Orders";
    public string timeSaveKey = "OrderTime";
    public string firstDeliveryOrder = "FirstDeliveryOrder";
    public float firstOrderTimeInSeconds;
    /// <summary>Moved to where the bay has room before each box.</summary>
    public SceneObject spawnPoint = null!;

    public DeliveryBay bay = null!;

    public OrderTruck? orderTruck;
    public WaitForNewProducrtBoxTutorial? tutorial;

    /// <summary>One package in the queue.</summary>
    public sealed class Order
    {
        public required string itemName;
        public int quantity;
        public DateTime deliveryTime;
        public bool delivered;
        /// <summary>
        /// Position in orderItems, or -1 if no template carried the name when the order was placed.
        /// </summary>
        public int indexInList;
    }

    static OrderDeliveryCanvas? Countdown => OrderComponents.Instance.OrNull()?.orderDeliveryCanvas.OrNull();

    public void PlaceOrder(string itemName, int quantity, OrderItemData data)
    {
        // Packages come one after another: with the tail 30 seconds away, an item that takes 60 is
        // due in 90. With nothing queued the tail is the present.
        var due = QueueTail().AddSeconds(data.deliveryTimeInSeconds);
        // The first order ever ignores the item's own time and the tail. The stored key makes this
        // happen once.
        if (!Preferences.Has(firstDeliveryOrder))
        {
            Preferences.SetInt(firstDeliveryOrder, 1);
            due = Clock.WallTime.AddSeconds(firstOrderTimeInSeconds);
        }

        orders.Add(new Order { itemName = itemName, quantity = quantity, deliveryTime = due, indexInList = FindIndexOfItemInList(itemName) });
        SaveTime(due);
        SaveOrders();
        RefreshNearestOrder();
    }

    public void ResetData() => Preferences.SetInt(ArrivalKey, 0);

    /// <summary>Announces the boxes that came while the player was busy with the last flight.</summary>
    public void CheckIsHaveDelivery()
    {
        if (Preferences.GetInt(ArrivalKey) != 1)
            return;

        ResetData();
        AnnounceArrival();
    }

    public void SpeedUpNearestOrderAndSave()
    {
        // An overdue order would give a negative span, which would push the later orders further
        // away instead of nearer.
        if (nearestOrder == null || nearestOrder.deliveryTime <= Clock.WallTime)
            return;

        DecreaseDeliveryTimesAfterSpeedUp(nearestOrder.deliveryTime - Clock.WallTime);
        SaveOrders();
    }

    /// <summary>
    /// Moves the whole queue forward but no order into the past: with a span of 40 seconds, orders
    /// due in 40 and 100 become due now and in 60.
    /// </summary>
    public void DecreaseDeliveryTimesAfterSpeedUp(TimeSpan span)
    {
        var now = Clock.WallTime;
        foreach (var order in orders.Where(order => !order.delivered))
            order.deliveryTime = order.deliveryTime - now > span ? order.deliveryTime - span : now;
    }

    public Order? GetClosestDeliveryOrder()
    {
        var now = Clock.WallTime;
        return orders.Where(order => !order.delivered && order.deliveryTime > now).MinBy(order => order.deliveryTime);
    }

    /// <summary>
    /// Gives -1 for an unknown name; DeliverOrder then finds no template and drops the order with a
    /// warning.
    /// </summary>
    public int FindIndexOfItemInList(string name) => orderItems.FindIndex(template => template.Find<OrderItem>()?.data.itemName == name);

    /// <summary>
    /// Minutes run on past the hour: 125 seconds read "02:05", and 75 minutes read "75:00".
    /// </summary>
    public static string GetTimeUntilDelivery(Order order)
    {
        var remaining = order.deliveryTime - Clock.WallTime;
        return $"{(int)remaining.TotalMinutes:D2}:{remaining.Seconds:D2}";
    }

    protected override void OnStart()
    {
        LoadOrders();
        StartRoutine(CheckForDeliveredOrders());
        RefreshNearestOrder();
    }

    IEnumerator<Wait> CheckForDeliveredOrders()
    {
        while (true)
        {
            // Removal waits until here because DeliverOrder runs inside the loop below, where
            // removing an order would shift the next one past the index.
            orders.RemoveAll(static order => order.delivered);
            for (var i = 0; i < orders.Count; i++)
            {
                if (orders[i].deliveryTime <= Clock.WallTime)
                    DeliverOrder(orders[i]);
            }

            if (nearestOrder != null)
                Countdown?.ChangeTimer(GetTimeUntilDelivery(nearestOrder));
            yield return Wait.Seconds(1);
        }
    }

    void DeliverOrder(Order order)
    {
        // Set first, since both SaveOrders and GetClosestDeliveryOrder leave out marked orders.
        order.delivered = true;
        if (orderItems.ElementAtOrDefault(order.indexInList) is { } template)
        {
            for (var box = 0; box < order.quantity; box++)
                DeliverBox(template);
        }
        else
        {
            Log.Warning($"The order of {order.itemName} has no box to arrive in, and is dropped.");
        }

        // The boxes are on file now; were the order too, a crash would deliver it twice.
        SaveOrders();
        RefreshNearestOrder();
        if (nearestOrder != null)
            return;

        Countdown?.CloseUI();
        DeleteTime();
    }

    void DeliverBox(Template template)
    {
        spawnPoint.Position = bay.FindRoom();
        var box = template.CreateAt(spawnPoint.Position, template.Sample.LocalAngles);
        if (box.Find<Box>() is { } saveable)
            StartRoutine(ResaveOrder(saveable));

        box.Layer = SimulationGameComponents.Instance.interactableObjectLayer;
        box.Get<Collider>().Enabled = true;
        box.Add(new RigidBody()).AddForce(-Owner.Right * PushForce);

        // During boarding and landing the arrival is also announced at once; in other states this
        // flag is what lets CheckIsHaveDelivery announce it later.
        Preferences.SetInt(ArrivalKey, 1);
        if (GeneralManager.Instance.GetCurrentState() is GameState.Boarding or GameState.Landing)
            AnnounceArrival();
        if (tutorial.IsPending())
            tutorial.NextTutorial();
    }

    /// <summary>
    /// Saves at once, so that the order can leave the stored queue, and again after the push has
    /// had time to act. The box may be gone by then, hence the check.
    /// </summary>
    static IEnumerator<Wait> ResaveOrder(Box box)
    {
        box.Save();

        // Record numbers start again when the box file is lost; an old box's count must not pass to this one.
        box.Owner.Find<ProductBox>()?.RemoveSpecifics();

        yield return Wait.Seconds(SettleSeconds);
        if (box.Exists())
            box.ReSave();
    }

    void RefreshNearestOrder()
    {
        nearestOrder = GetClosestDeliveryOrder();
        if (nearestOrder == null)
            return;

        Countdown?.OpenUI();
        Countdown?.ChangeTimer(GetTimeUntilDelivery(nearestOrder));
    }

    static void AnnounceArrival()
    {
        SoundManager.Instance.PlayEffect(SoundManager.Instance.Sounds.cargoDelivery);
        UiArrived.Instance.OpenUI();
    }
}
