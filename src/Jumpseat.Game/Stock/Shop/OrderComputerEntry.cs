namespace Jumpseat.Game.Stock;

/// <summary>The computer in the galley that opens the shop.</summary>
public sealed class OrderComputerEntry : InteractableObject
{
    public OrderComputerManager orderComputer = null!;

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        // Closing the shop would end whatever else the player is in the middle of.
        if (SimulationPlayer.Instance.IsBusy)
            return;

        base.Interact();
        orderComputer.ui.OpenUI();
    }
}
