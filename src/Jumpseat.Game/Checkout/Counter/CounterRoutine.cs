/*
 * Runs the sales as one endless coroutine: it waits for a customer at the front of the line, goes
 * through Unpack and then Pay, and sends the customer out. The player's presses reach it through
 * the counter's shared state: paymentList running empty ends the passing, and the cash screen
 * being hidden ends the payment. OnFrame works beside it to reopen an interrupted payment.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The customer's side of a sale: stacks the shopping, pays in cash once it has all been passed, and leaves.</summary>
public sealed class CounterRoutine : Component
{
    const float PauseSeconds = 0.7f;

    public ServicePointManager counter = null!;
    public ServicePointLine line = null!;
    public CustomerFlow flow = null!;

    /// <summary>A customer pays with the smallest of these that is more than the bill.</summary>
    public float[] notes = [];

    static bool IsManned => SimulationPlayer.Instance.state == SimulationPlayer.States.InServicePoint;

    protected override void OnStart() => StartRoutine(ServeOneAfterAnother());

    protected override void OnFrame()
    {
        // A cashier who walked off in the middle of a payment takes it up again where it stood.
        if (counter.exitedInCashPayment && IsManned)
        {
            counter.exitedInCashPayment = false;
            counter.cashPayment.OpenCashScreen();
        }
    }

    IEnumerator<Wait> ServeOneAfterAnother()
    {
        while (true)
        {
            // Waiting first keeps the loop from spinning inside one frame when the continue below
            // finds no customer.
            yield return Wait.NextFrame;
            if (CustomerFlow.AtFrontOf(line) is not { } customer)
                continue;

            // Both sequences are lazy, so nothing in Pay runs before Unpack has come to its end.
            foreach (var wait in Unpack(customer).Concat(Pay(customer)))
                yield return wait;
            Leave(customer);
        }
    }

    IEnumerable<Wait> Unpack(SimulationAI customer)
    {
        var shopping = customer.stack!.Owner.FindAll<DeliveryItemValues>();
        var bill = Cents.Round(shopping.Sum(product => product.data.unitSalePrice));
        (counter.currentAI, counter.paymentType) = (customer.Owner.Get<Passenger>(), ServicePointManager.PaymentTypes.Cash);
        // The notes must ascend and hold one above the largest bill, or First throws. With notes
        // of 5, 10 and 20, a bill of 10 is paid with 20.
        counter.NewPrisonerArrived(customer.Owner.Name, null, 0, 0, notes.First(note => note > bill), bill, counter.paymentType);
        counter.passingProductInPayment.OpenUI();
        customer.animation.NoCarrying();

        foreach (var product in shopping)
        {
            product.Owner.Angles = Vector3.Zero;
            counter.AddOrderToPaymentList(product.Owner);
            yield return Wait.Seconds(PauseSeconds);
        }

        // Comes after the whole stack is built, since products are passed from the top down; it
        // needs at least one product.
        counter.LastItemInteractable();
    }

    IEnumerable<Wait> Pay(SimulationAI customer)
    {
        while (counter.paymentList.Count > 0)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(PauseSeconds);

        counter.AskSimulationAIForPayment();
        customer.animation.Payment();
        counter.StartPayment();
        while (counter.cashPayment.cashScreen.IsShown)
            yield return Wait.NextFrame;
    }

    void Leave(SimulationAI customer)
    {
        foreach (var product in counter.orderedList)
            product.SetParent(customer.stack!.Owner);
        counter.orderedList.Clear();
        counter.currentAI = null;
        // Takes the customer off the line before OnePersonLeft counts who is still in it.
        flow.SendOut(customer);
        counter.OnePersonLeft();
    }
}
