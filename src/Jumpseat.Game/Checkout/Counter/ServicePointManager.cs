/*
 * Keeps the two piles of a sale and hands the player back when a stay ends. CounterRoutine stacks
 * products through AddOrderToPaymentList; passing the top one moves it to orderedList and, after
 * its flight and a pause, frees the next. StartPayment then swaps the running total for the cash
 * screen. A stay ends through ExitComputer once the line is empty, or through
 * ExitComputerInPayment, which sets a flag so that a cash payment can be resumed.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The checkout counter: the stack of a customer's products, and the player's stay behind it.</summary>
public sealed class ServicePointManager : Singleton<ServicePointManager>
{
    public enum PaymentTypes { Cash, Card }

    const float JumpPower = 0.2f;

    public SceneObject ui = null!;
    public Collider collider = null!;
    public SceneObject camera = null!;
    public Passenger? currentAI;
    public CashPayment cashPayment = null!;
    public CreditCardPayment? creditCardPayment;
    public PassingProductInPayment passingProductInPayment = null!;
    public SceneObject orderItemsFirstPosition = null!;
    public SceneObject orderItemsLastPosition = null!;
    public List<SceneObject> paymentList = [];
    public List<SceneObject> orderedList = [];
    /// <summary>
    /// Set when the player leaves a cash payment; CounterRoutine clears it and reopens the screen
    /// once the player is back.
    /// </summary>
    public bool exitedInCashPayment;
    public bool exitedInCardPayment;
    public PaymentTypes paymentType;
    public float receivedMoney;
    public float totalMoney;
    /// <summary>
    /// While stacking, the height at which the newest product stands, not the first.
    /// </summary>
    public float orderFirstPosY;

    static SimulationGameComponents Timings => SimulationGameComponents.Instance;

    public void NewPrisonerArrived(string name, Sprite? image, byte sentenceDay, byte sentenceHour, float received, float total, PaymentTypes paymentType) =>
        (receivedMoney, totalMoney) = (received, total);

    public void AddOrderToPaymentList(SceneObject item)
    {
        var foot = orderItemsFirstPosition.Position;
        // Built from item heights, as the product below may still be in flight. With the foot at 1
        // and products 0.2 and 0.3 high, the first three stand at 1, 1.2 and 1.5. It must come
        // before Add, or the new item would be taken for the one below.
        orderFirstPosY = paymentList is [.., var below] ? orderFirstPosY + below.Get<DeliveryItemValues>().itemHeight : foot.Y;
        paymentList.Add(item);
        item.Detach();

        var seconds = 2 * Timings.settingStackTimeInSeconds;
        item.TurnTo(new Vector3(0, item.Angles.Y, 0), seconds);
        item.JumpTo(foot with { Y = orderFirstPosY }, JumpPower, seconds);
    }

    public void AddOrderToLastPosition(SceneObject item)
    {
        // Leaves the list at the press, not on landing, so the count that CounterRoutine watches
        // reaches zero while the last product still flies.
        paymentList.Remove(item);
        orderedList.Add(item);
        item.JumpTo(orderItemsLastPosition.Position, JumpPower, Timings.passingProductInPaymentTimeInSeconds)
            .Then(() => CallAfter(Timings.passingProductInPaymentIntervalTimeInSeconds, CheckIfItemLast));
    }

    public void CheckIfItemLast()
    {
        if (paymentList.Count > 0)
            LastItemInteractable();
        else
            orderFirstPosY = 0;
    }

    public void LastItemInteractable() => paymentList[^1].Add(new DeliveryItemOnPayment()).outlinable.Enabled = true;

    public void AskSimulationAIForPayment() => orderFirstPosY = 0;

    public void StartPayment()
    {
        passingProductInPayment.CloseUI();
        if (paymentType != PaymentTypes.Cash)
            return;

        cashPayment.NewPrisonerArrived(receivedMoney, totalMoney);
        cashPayment.OpenCashScreen();
    }

    public void OnePersonLeft()
    {
        // While others stand in line, the player stays behind the counter for the next sale.
        if (SimulationSceneComponents.Instance.servicePointLine!.CustomerCountInLine() == 0)
            ExitComputer();
    }

    public void ExitComputer()
    {
        // A flag left set here would make CounterRoutine reopen the cash screen at the player's
        // next stay.
        exitedInCashPayment = exitedInCardPayment = false;
        GivePlayerBack();
    }

    public void ExitComputerInPayment()
    {
        if (paymentType == PaymentTypes.Card)
            exitedInCardPayment = true;
        else
            exitedInCashPayment = true;
        GivePlayerBack();
    }

    /// <summary>Payments are accepted on their own screens.</summary>
    public void Accept() { }

    public IEnumerator<Wait> OpenColliderAfterExit()
    {
        collider.Enabled = false;
        yield return Wait.Seconds(2);
        collider.Enabled = true;
    }

    void GivePlayerBack()
    {
        ui.Hide();
        var (player, registry) = (SimulationPlayer.Instance, SimulationSceneComponents.Instance);
        player.OpenControl();
        player.OpenRayControl();
        player.state = SimulationPlayer.States.None;
        registry.playerComponents.playerCamera.Show();
        camera.Hide();
        registry.uiComponents.clickableUIList.OpenClickableUIs();
        StartRoutine(OpenColliderAfterExit());
    }
}
