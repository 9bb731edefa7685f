/*
 * Checks that ordered packages arrive one after another, and that damaged saved orders are either
 * delivered at once or dropped with a warning. Both tests boot a game of their own and judge by
 * the loose boxes lying in it. The first closes and reopens its game between the checks, while the
 * second boots from a hand-written order list.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class DeliveryQueueTests
{
    static OrderManager Queue => OrderComponents.Instance.orderManager;

    [Fact]
    public void Packages_fall_due_one_behind_the_other_also_while_the_game_is_closed_and_arrive_only_once()
    {
        using var game = TestGame.Start();
        var (wine, placedAt) = (SavedFlight.Record(ItemTypes.Wine), Clock.WallTime);
        for (var package = 0; package < 3; package++)
            Queue.PlaceOrder(wine.itemName, 1, wine);
        game.Step();

        // The very first package takes the short time; stored times lose their fractions.
        foreach (var (place, order) in Queue.orders.Index())
            Assert.Equal(Queue.firstOrderTimeInSeconds + place * wine.deliveryTimeInSeconds, (order.deliveryTime - placedAt).TotalSeconds, 1.0);

        // The closed time ends just after the second package is due (first time + 1 delivery
        // time), while the third needs 2 delivery times, hence two boxes.
        game.Kill(closedFor: TimeSpan.FromSeconds(Queue.firstOrderTimeInSeconds + wine.deliveryTimeInSeconds + 1));
        Assert.Equal(2, game.Player.LooseBoxes.Count);

        game.Kill();
        Assert.Equal(2, game.Player.LooseBoxes.Count);

        game.Player.WaitUntil(() => game.Player.LooseBoxes.Count == 3);
        game.Kill(closedFor: TimeSpan.FromDays(1));
        Assert.Equal(3, game.Player.LooseBoxes.Count);
        Assert.False(Preferences.Has("OrderTime"));
    }

    [Fact]
    public void An_order_with_an_unreadable_time_is_due_now_and_other_broken_ones_are_dropped()
    {
        using var game = TestGame.Start(saved => saved.SetString("Orders", "Soup|1|?|-1;nonsense;;Soup|1|?|99;Sandwich|70000|?|0;Sandwich|1|31.31.31|0"));

        // Six pieces stand between the semicolons of the saved text, and just one of them may
        // become a box.
        Assert.Equal("Sandwich", Assert.Single(game.Player.LooseBoxes).box.data!.itemName);
        Assert.Equal(4, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Equal("", Preferences.GetString("Orders"));
    }
}
