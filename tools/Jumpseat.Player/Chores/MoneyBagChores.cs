namespace Jumpseat.Player;

/// <summary>Picking up money bags.</summary>
public static class MoneyBagChores
{
    /// <summary>Whether a bag is out, and will stay long enough to be walked to.</summary>
    public static bool IsBagWorthTheWalk(this Attendant player) => WillStay(player.Game.Find<MoneyRV>());

    public static MoneyRV WaitForBag(this Attendant player)
    {
        var bag = player.Game.Find<MoneyRV>();
        player.WaitUntil(() => WillStay(bag), timeout: 100);
        return bag;
    }

    public static void OpenBag(this Attendant player) => player.Use(player.WaitForBag().Owner.Get<MoneyRVInteractable>());

    /// <summary>Presses the open popup's free button, and waits to be paid.</summary>
    public static void TakeReward(this Attendant player)
    {
        var popup = SimulationGameComponents.Instance.rvUIManager;
        player.Press(popup.freeButton);
        player.WaitUntil(() => !popup.canvas.IsActive, timeout: 5);
    }

    public static void CollectBag(this Attendant player)
    {
        player.OpenBag();
        player.TakeReward();
    }

    static bool WillStay(MoneyRV bag) => bag.IsRunning && bag.timeToClose < bag.closingTime - 20;
}
