namespace Jumpseat.Player;

/// <summary>Serving at the counter of <see cref="CheckoutScene"/>.</summary>
public static class CheckoutChores
{
    static readonly int[] Pieces = [5000, 2000, 1000, 500, 100, 50, 25, 10, 5, 1];

    static ServicePointManager Counter => ServicePointManager.Instance;

    /// <summary>Waits until both lines are as long as they get, with everyone standing still.</summary>
    public static void WaitForFullLines(this Attendant player)
    {
        var flow = player.Game.Find<CustomerFlow>();
        player.WaitUntil(() => IsFull(flow.counterLine, KioskTuning.LongestCounterLine) && IsFull(flow.cabinetLine, KioskPlan.CabinetLine.Length), timeout: 90);

        static bool IsFull(SimulationLine line, int length) =>
            line.CustomerCountInLine() == length && line.aisAll.TrueForAll(customer => !customer.Get<NavigationAgent>().Enabled);
    }

    public static void EnterCounter(this Attendant player)
    {
        player.WaitUntil(() => Counter.currentAI != null);
        player.Use(player.Game.Find<ServicePointEntry>());
        player.WaitUntil(() => SimulationPlayer.Instance.state == SimulationPlayer.States.InServicePoint, timeout: 3);
    }

    /// <summary>Waits for the top product to light up, and clicks it.</summary>
    public static void PassProduct(this Attendant player)
    {
        player.WaitUntil(() => Counter.paymentList is [.., var top] && top.Find<DeliveryItemOnPayment>() != null);
        player.Tap(Counter.paymentList[^1]);
    }

    /// <summary>Passes all that is left of a customer's products, and waits for the cash drawer.</summary>
    public static void PassProducts(this Attendant player)
    {
        do
            player.PassProduct();
        while (Counter.paymentList.Count > 0);

        player.WaitUntil(() => Counter.cashPayment.cashScreen.IsActive, timeout: 3);
    }

    /// <summary>Counts an amount out of the drawer, the largest pieces first.</summary>
    public static void CountOut(this Attendant player, float amount)
    {
        var left = (int)MathF.Round(amount * 100);
        foreach (var cents in Pieces)
        {
            for (; left >= cents; left -= cents)
                player.Press(cents >= 100 ? $"${cents / 100}" : $"{cents}¢");
        }
    }

    /// <summary>A whole sale with the right change, from behind the counter.</summary>
    public static void ServeCustomer(this Attendant player)
    {
        player.PassProducts();
        player.CountOut(Counter.cashPayment.moneyChange);
        player.Press(Counter.cashPayment.done);
    }
}
