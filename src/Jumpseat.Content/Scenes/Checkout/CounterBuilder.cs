/*
 * Wires the counter out of its model, its monitor screens and the cash drawer. Build creates the
 * manager and registers it with the scene components, then hangs the camera, the payment parts and
 * the entry on it. The cashier's place comes from the counter line, so LinesBuilder has to run
 * first. CounterRoutine is added last, once the manager's fields are filled.
 */
namespace Jumpseat.Content;

/// <summary>The counter: the way in behind it, its camera, its running total and its change screen.</summary>
static class CounterBuilder
{
    /// <summary>
    /// Eye and Gaze are relative to the cashier's place, so the camera moves with it.
    /// </summary>
    static readonly Vector3 Eye = new(0, 2.15f, -0.45f);
    static readonly Vector3 Gaze = new(20, 0, 0);

    public static void Build(SceneKit kit)
    {
        var model = CounterModel.Build(kit.Root);
        var screens = TillScreens.Build(model.Monitor);
        // One object with three uses: what the line looks at, the parent of the counter camera,
        // and the player's point in the entry.
        var cashier = kit.The<ServicePointLine>().lookPoint;

        var counter = kit.The<SimulationSceneComponents>().servicePoint = kit.Attach<ServicePointManager>(model.Root);
        // Must be set before BuildCashPayment, which builds the drawer inside it.
        counter.ui = kit.Root.Screen("Counter screen", Depth.Screen).Hidden();
        counter.camera = cashier.Child("Counter camera", Eye, Gaze).Hidden().Add(new Camera { FieldOfView = 54 }).Owner;
        counter.orderItemsFirstPosition = model.Root.Child("Stack", KioskPlan.Stack);
        counter.orderItemsLastPosition = model.Root.Child("Bag", KioskPlan.Bag);
        counter.passingProductInPayment = model.Root.Add(new PassingProductInPayment { passingProductComputerScreen = screens.Passing, totalMoney = screens.RunningTotal });
        counter.cashPayment = BuildCashPayment(counter, screens);
        BuildEntry(kit, counter, cashier);

        model.Root.Add(new CounterRoutine { counter = counter, line = kit.The<ServicePointLine>(), flow = kit.The<CustomerFlow>(), notes = KioskTuning.Notes });
    }

    static void BuildEntry(SceneKit kit, ServicePointManager counter, SceneObject cashier)
    {
        // Two boxes, because the one that is aimed at is switched off for a while after leaving.
        var body = counter.Owner;
        body.AddBox(KioskPlan.Counter, ColliderKind.Barrier);
        // Same box as the barrier above, but only this one is kept in the manager's collider
        // field, so it can be switched without opening the counter to bodies.
        counter.collider = body.AddBox(KioskPlan.Counter, ColliderKind.Target);
        body.Layer = Layers.Interactable;
        body.Add(new ServicePointEntry
        {
            servicePoint = counter,
            playerPoint = cashier,
            firstPersonController = kit.The<FirstPersonController>(),
            rotationScript = kit.The<SimulationRotation>(),
            outlinable = body.Add(Outline.Around(body)),
            actionSprite = Icons.Named("price"),
        });
    }

    static CashPayment BuildCashPayment(ServicePointManager counter, TillScreens screens)
    {
        var drawer = CashDrawer.Build(counter.ui);
        var cash = counter.Owner.Add(new CashPayment { servicePoint = counter, cashScreen = drawer.Root, cashPaymentComputerScreen = screens.Paying });
        (cash.receivedMoney, cash.totalMoney, cash.changeMoney, cash.givingMoney) = (screens.Received, screens.Total, screens.Change, screens.Giving);
        (cash.dolar1, cash.dolar5, cash.dolar10, cash.dolar20, cash.dolar50) = (Piece(100), Piece(500), Piece(1000), Piece(2000), Piece(5000));
        (cash.cent1, cash.cent5, cash.cent10, cash.cent25, cash.cent50) = (Piece(1), Piece(5), Piece(10), Piece(25), Piece(50));
        (cash.undo, cash.clear, cash.done) = (drawer.Undo, drawer.Clear, drawer.Done);
        drawer.Undo.Clicked.Add(cash.UndoMoney);
        drawer.Clear.Clicked.Add(cash.ClearMoney);
        drawer.Done.Clicked.Add(cash.AcceptMoney);
        drawer.Close.Clicked.Add(cash.OnClickClose);
        return cash;

        // Looks up a drawer button by its value in cents and also subscribes it, so call it once
        // per denomination: a second call would make one click add the money twice.
        Button Piece(int cents)
        {
            // The float divisor keeps the fraction: 25 gives 0.25 and 5000 gives 50, where integer
            // division would turn every coin below a dollar into 0.
            drawer.Money[cents].Clicked.Add(() => cash.IncreaseGivingMoney(cents / 100f));
            return drawer.Money[cents];
        }
    }
}
