/*
 * Plays the checkout through a simulated player who steps in, passes products, counts out change
 * and leaves. Each test starts its own game on the checkout scene, and the change tests use
 * StartPayingTwentyFor to fix both the bill and the money received. The static shortcuts look up
 * the current instances on every read, so they only make sense once a game has started.
 */
namespace Jumpseat.Tests;

public class CounterTests
{
    static ServicePointManager Counter => ServicePointManager.Instance;
    static CashPayment Cash => Counter.cashPayment;
    static SimulationPlayer.States State => SimulationPlayer.Instance.state;

    [Fact]
    public void The_counter_cannot_be_entered_without_a_customer()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);

        game.Player.Use(game.Find<ServicePointEntry>());
        game.Run(0.5f);

        Assert.True(game.Shows("No customer waiting..."));
        Assert.Equal(SimulationPlayer.States.None, State);
    }

    [Fact]
    public void Products_are_stacked_and_passed_from_the_top_once_the_player_has_stepped_in()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        game.Player.WaitForFullLines();
        var stack = Counter.paymentList.ConvertAll(product => product.Get<DeliveryItemValues>());
        // Each product begins at the height where the one before it ends, so the list runs from
        // bottom to top and its last entry is the top one.
        Assert.All(stack.Zip(stack.Skip(1)), pair => Assert.Equal(pair.First.Owner.Position.Y + pair.First.itemHeight, pair.Second.Owner.Position.Y, 0.001f));

        game.Player.Use(game.Find<ServicePointEntry>());
        game.Player.Tap(stack[^1].Owner);
        // The tap came while the player was still stepping in, so the number of products must not
        // have changed.
        Assert.Equal((SimulationPlayer.States.EnteringServicePoint, stack.Count), (State, Counter.paymentList.Count));

        game.Run(2);
        // Adding up in decimal avoids the rounding errors of a float sum; the cast back to float
        // gives the label's own text format.
        var total = 0m;
        foreach (var product in Enumerable.Reverse(stack))
        {
            // Only the product whose turn it is may be outlined, which fixes the order from the
            // top down.
            Assert.Equal([product], stack.Where(candidate => candidate.outlinable!.Enabled));
            game.Player.Tap(product.Owner);
            total += (decimal)product.data.unitSalePrice;
            Assert.Equal($"${(float)total}", Counter.passingProductInPayment.totalMoney.Text);
            game.Run(0.6f);
        }
    }

    [Fact]
    public void Short_change_is_refused_and_exact_change_credits_the_bill()
    {
        using var game = StartPayingTwentyFor(13.37f);
        Assert.Equal($"${6.63f}", Cash.changeMoney.Text);

        // The change due is 20 - 13.37 = 6.63, so 6.61 is two cents short; the 0.02 added below
        // makes it exact.
        game.Player.CountOut(6.61f);
        game.Player.Press(Cash.done);
        Assert.Equal((true, 0), (Cash.cashScreen.IsActive, MoneyManager.Instance.money));

        game.Player.CountOut(0.02f);
        game.Player.Press(Cash.done);
        Assert.Equal(13.37f, MoneyManager.Instance.money, 0.001f);
        Assert.False(Cash.cashScreen.IsActive);
    }

    [Fact]
    public void Pieces_can_be_taken_back_and_too_much_change_comes_out_of_the_takings()
    {
        using var game = StartPayingTwentyFor(13.37f);
        Button[] presses = [Cash.undo, Cash.dolar5, Cash.dolar1, Cash.undo, Cash.cent25, Cash.clear, Cash.undo, Cash.dolar50, Cash.dolar20, Cash.clear, Cash.dolar10];

        // Undo takes back the latest piece, so 5 and 1 make 6 and then 5 again. Undo on an empty
        // count stays at 0, also right after a clear, so clearing forgets the pieces as well.
        Assert.Equal([0, 5, 6, 5, 5.25f, 0, 0, 50, 70, 0, 10], presses.Select(button =>
        {
            game.Player.Press(button);
            return Cash.moneyGiving;
        }));

        game.Player.Press(Cash.done);
        // 20 received less 10 handed back leaves 10, which is 3.37 below the bill.
        Assert.Equal(10, MoneyManager.Instance.money);
    }

    [Fact]
    public void A_payment_that_is_walked_away_from_is_taken_up_again()
    {
        using var game = StartPayingTwentyFor(13.37f);
        game.Player.CountOut(5);

        game.Player.Press(Key.Escape);
        Assert.Equal((SimulationPlayer.States.None, true, false), (State, Counter.exitedInCashPayment, Counter.collider.Enabled));
        game.Player.WalkTo(KioskPlan.PlayerStart);

        game.Player.EnterCounter();
        // The 5 counted before leaving still stands, so 1.63 more makes the 6.63 due.
        game.Player.CountOut(1.63f);
        game.Player.Press(Cash.done);
        Assert.Equal(13.37f, MoneyManager.Instance.money, 0.001f);
    }

    [Fact]
    public void The_player_is_let_go_when_the_line_is_empty()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        game.Player.WaitForFullLines();
        var line = game.Find<ShelfLine>();
        // Keeps new customers from joining, so the line really runs empty after the loop.
        game.Find<CustomerFlow>().Owner.Hide();
        game.Player.EnterCounter();

        for (var left = KioskTuning.LongestCounterLine; left > 0; left--)
        {
            Assert.Equal(SimulationPlayer.States.InServicePoint, State);
            game.Player.WaitUntil(() => Counter.paymentList.Count > 0);
            game.Player.ServeCustomer();
        }

        Assert.Equal(SimulationPlayer.States.None, State);
        // Reaching the cabinet's line shows that the player can move again, beyond the state
        // having changed.
        game.Player.WalkTo(line.Owner.Position, within: 1);
    }

    static TestGame StartPayingTwentyFor(float bill)
    {
        var game = TestGame.Start(saved => saved.SetFloat("Money", 0), gameScene: CheckoutScene.Build);
        game.Player.EnterCounter();
        (Counter.receivedMoney, Counter.totalMoney) = (20, bill);
        game.Player.PassProducts();
        return game;
    }
}
