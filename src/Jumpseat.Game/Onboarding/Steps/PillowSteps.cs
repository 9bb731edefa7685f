namespace Jumpseat.Game.Onboarding;

/// <summary>Put three pillows on their shelf.</summary>
public sealed class PutPillowToShelfTutorial : OutlinedTutorial
{
    const int PillowsNeeded = 3;

    public ShelfManager shelfManager = null!;
    public OrderItemData pillows = null!;

    public bool IsAffordable => MoneyManager.Instance.money >= pillows.PackagePrice;

    public bool IsOnOrder
    {
        get
        {
            foreach (var order in OrderComponents.Instance.orderManager.orders)
            {
                if (!order.delivered && order.itemName == pillows.itemName)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The box with pillows in it that is in the hands, or else one that lies about.</summary>
    public ProductBox? FindBox() =>
        Hands.playersCurrentBoxInHand is { items.Count: > 0 } held && held.box.data == pillows ? held : LooseBoxes.Holding(pillows);

    public override void Do()
    {
        if (shelfManager.items.Count >= PillowsNeeded)
            NextTutorial();
    }

    public override void Exit()
    {
        base.Exit();
        Sequencer.CloseHelper();

        // An unlit shelf takes no press, and the rest of the box is still to be unloaded.
        if (TargetLookControl.Instance.interactableObjectLooking is { } aimedAt && aimedAt.outlinable == outlinable)
            aimedAt.OpenFrame();
    }
}

/// <summary>Hand a pillow to the passenger who asks for one. The step shows nothing until the airplane is in flight.</summary>
public sealed class GivePillowToPassengerTuttorial : Tutorial
{
    public bool isEntering;

    public override void Enter()
    {
        if (GeneralManager.Instance.GetCurrentState() != GameState.InFlight)
            return;

        base.Enter();
        isEntering = true;
    }

    public override void Do()
    {
        if (!isEntering)
            Enter();

        if (Hands.playersCurrentProductInHand is { productType: DeliveryItemType.ItemTypes.Pillow })
            Sequencer.CloseJustArrows();
    }

    public override void Exit()
    {
        base.Exit();
        Sequencer.CloseHelper();
    }
}
