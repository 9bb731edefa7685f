/*
 * Plays the delivery queue through a running game: orders are placed, time is moved on by running
 * the game, setting the clock or closing it, and then boxes, countdown and money are checked.
 * Queue, Countdown and SecondsLeft look up the current OrderComponents on each use, so a game must
 * have been started first, and after a restart or kill they read the state that came back. Wares
 * are likewise asked for again after a restart.
 */
namespace Jumpseat.Tests;

public sealed class DeliveryTests
{
    static OrderManager Queue => OrderComponents.Instance.orderManager;
    static OrderDeliveryCanvas Countdown => OrderComponents.Instance.orderDeliveryCanvas;

    /// <summary>
    /// Pending orders in queue order, measured against the wall clock and rounded to whole seconds.
    /// Delivered orders are left out, so an empty result means that nothing is outstanding.
    /// </summary>
    static double[] SecondsLeft => [.. Queue.orders.Where(order => !order.delivered).Select(order => Math.Round((order.deliveryTime - Clock.WallTime).TotalSeconds))];

    [Fact]
    public void Everything_in_the_catalog_arrives_in_a_box_of_its_own()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var wares = game.All<OrderItemUI>().ConvertAll(row => row.itemData);
        wares.ForEach(ware => game.Player.AddToCart(ware));
        game.Player.BuyCart();

        Clock.WallTime += TimeSpan.FromHours(1);
        var boxes = game.Player.WaitForDeliveries();

        // A comparison of sequences: a missing, doubled or reordered box fails it as surely as a
        // wrong one.
        Assert.Equal(wares, boxes.Select(box => box.data));
        Assert.False(Countdown.ui.IsShown);
    }

    [Fact]
    public void The_first_box_ever_comes_quickly_and_the_others_queue_behind_it()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var wine = game.Ware("Wine");
        var (first, each) = (CatalogTable.FirstDeliverySeconds, wine.deliveryTimeInSeconds);

        // Three boxes become three orders, due at first, first + each and first + 2 * each.
        game.Player.Order(wine, 3);

        // The queue's tail is stored in whole seconds.
        Assert.Equal([first, first + each, first + 2 * each], SecondsLeft, (expected, left) => Math.Abs(expected - left) <= 1);

        game.Run(first + 1);
        Assert.Equal(1, BoxesOf(game, "Wine"));
        Assert.True(game.Shows("Delivered!"));
        game.Run(ArrivalPanel.Seconds + 1);
        Assert.False(game.Shows("Delivered!"));

        // However long the queue has stood empty, the next box takes its own time.
        game.Restart(closedFor: TimeSpan.FromHours(1));
        // The restart has brought the two waiting boxes, so this order stands alone, and it takes
        // the ware's own time, not the short first one.
        game.Player.Order(game.Ware("Wine"));
        Assert.Equal([each], SecondsLeft);
    }

    [Fact]
    public void Orders_fall_due_while_the_game_is_closed_and_no_kill_delivers_one_twice()
    {
        using var game = TestGame.Start(SavedGames.Wealthy);
        var wine = game.Ware("Wine");
        var before = MoneyManager.Instance.money;
        game.Player.Order(wine, 3);

        // Time away covers the first two due times and one second more, so two boxes lie there and
        // the third is still pending.
        game.Kill(closedFor: TimeSpan.FromSeconds(CatalogTable.FirstDeliverySeconds + wine.deliveryTimeInSeconds + 1));
        Assert.Equal(2, BoxesOf(game, "Wine"));
        Assert.True(Countdown.ui.IsActive);
        Assert.Equal(before - 3 * wine.PackagePrice, MoneyManager.Instance.money);

        // Neither of the two delivered boxes may come again here, nor the third after the later
        // kill.
        game.Kill();
        game.Player.WaitUntil(() => BoxesOf(game, "Wine") == 3);
        game.Kill(closedFor: TimeSpan.FromDays(1));
        Assert.Equal(3, BoxesOf(game, "Wine"));
        Assert.False(Countdown.ui.IsActive);
    }

    [Fact]
    public void A_speed_up_costs_energy_and_brings_the_whole_queue_forward()
    {
        using var game = TestGame.Start(saved => saved.SetInt("Energy", ShopTable.SpeedUpEnergy));
        // Orders go straight into the list, with due times far enough apart to tell a shift of the
        // whole queue from a change to its head.
        foreach (var minutes in new[] { 10, 15, 85 })
            Queue.orders.Add(new() { itemName = "Pillow", quantity = 1, deliveryTime = Clock.WallTime.AddMinutes(minutes), indexInList = Queue.FindIndexOfItemInList("Pillow") });
        game.Restart();

        game.Player.Press(Countdown.adButton);
        Assert.Equal(3, SecondsLeft.Length);
        game.Player.SpeedUpDelivery();

        Assert.Equal(0, EnergyManager.Instance.energy);
        // The head was ten minutes away. It arrives, and the others move up by the same ten: 15
        // becomes 5 and 85 becomes 75.
        Assert.Equal([5, 75], SecondsLeft.Select(seconds => Math.Round(seconds / 60)));
        Assert.Matches(@"^04:5\d$", Countdown.timerText.Text);
        // Minutes run on past 59 instead of turning into hours.
        Assert.Matches(@"^74:5\d$", OrderManager.GetTimeUntilDelivery(Queue.orders[^1]));
        Assert.True(Countdown.ui.IsActive);
        Assert.False(Countdown.energyButton.Interactable);
    }

    /// <summary>
    /// Records are split by semicolons and hold name, quantity, due time and list index. An
    /// unreadable time still delivers, an index of -1 or 999 drops its own record, and empty or
    /// short records are passed over. In the last case quantity 2 gives the two boxes.
    /// </summary>
    [Theory]
    [InlineData("Pillow|1|the day before yesterday|1", 1)]
    [InlineData("Pillow|1|2001-01-01|-1", 0)]
    [InlineData("Pillow|1|2001-01-01|999;Pillow|1|2001-01-01|1", 1)]
    [InlineData(";Pillow|one;Pillow|2|2001-01-01|1;", 2)]
    public void A_damaged_queue_delivers_what_it_can(string stored, int boxes)
    {
        using var game = TestGame.Start(saved => saved.SetString("Orders", stored));
        // The count is taken after a kill, so a repaired queue must not deliver its boxes a second
        // time.
        game.Kill();

        Assert.Equal(boxes, BoxesOf(game, "Pillow"));
        Assert.Empty(SecondsLeft);
    }

    [Fact]
    public void A_box_that_comes_in_flight_is_announced_only_with_the_next_flight()
    {
        using var game = TestGame.Start();
        game.Player.FlyUntil(GameState.InFlight);
        game.Player.StandUp();
        game.Player.Order(game.Ware("Sandwich"));
        game.Player.SpeedUpDelivery();
        Assert.False(UiArrived.Instance.arrivedUI.IsShown);

        game.Player.Fly();
        Assert.True(UiArrived.Instance.arrivedUI.IsShown);
    }

    static int BoxesOf(TestGame game, string name) => game.All<Box>().Count(box => box.data?.itemName == name);
}
