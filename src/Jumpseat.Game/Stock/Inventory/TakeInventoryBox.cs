namespace Jumpseat.Game.Stock;

/// <summary>A delivered furniture box, whose content goes into the inventory instead of the hands.</summary>
public sealed class TakeInventoryBox : InteractableObject
{
    public InventoryItemData data = null!;

    static SimulationSceneComponents Registry => SimulationSceneComponents.Instance;

    public override bool ConditionForFrame() => true;

    public override void OpenFrame()
    {
        base.OpenFrame();
        Registry.uiComponents.boxInformationUI.OpenUI(Owner.Get<OrderItem>().data, Owner.Position);
    }

    public override void CloseFrame()
    {
        base.CloseFrame();
        Registry.uiComponents.boxInformationUI.CloseUI();
    }

    public override void Interact()
    {
        // The ray may still hold the box while it shrinks; a second press must not stow it twice.
        if (Owner.Layer == Layers.Default)
            return;

        base.Interact();
        if (!Registry.inventoryManager.EnoughSlotForData(data))
        {
            Refusal.Show(Refusal.NoSlot);
            return;
        }

        Owner.Get<Box>().UnSave();
        Registry.inventoryManager.AddingItemWithUI(Owner, data);
        Owner.Find<RigidBody>()?.Destroy();
        CloseFrame();
        Owner.Layer = Layers.Default;
    }
}
