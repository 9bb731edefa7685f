/*
 * Moves a product from its shelf to the player's hand. Interact checks that there is room, that a
 * shelf holds it and that the player is not busy; JumpToPlayersHand then updates hand, shelf and
 * saved origin before the motion starts.
 */
namespace Jumpseat.Game.Stock;

/// <summary>An item that is picked off its shelf and handed over by itself.</summary>
public sealed class Product : InteractableObject
{
    public DeliveryItemType.ItemTypes productType;

    public override bool ConditionForFrame() => !SimulationPlayerComponents.Instance.IsHandFull();

    public override string? WhyNot => ConditionForFrame() ? null : Refusal.HandsFull;

    public override void Interact()
    {
        if (!ConditionForFrame() || ShelfManager.Holding(Owner) == null || SimulationPlayer.Instance.IsBusy)
            return;

        base.Interact();
        JumpToPlayersHand();
    }

    public void JumpToPlayersHand()
    {
        Owner.Layer = Layers.Default;
        SimulationPlayerComponents.Instance.GetProductInHand(this);
        // Asked before the jump, which replaces the parent: until then the parent is still the
        // shelf point whose name is remembered.
        if (ShelfManager.Holding(Owner) is { } shelf)
        {
            HeldProduct.TakenFrom(shelf, Owner.Parent!);
            shelf.GetItem(Owner, productType == DeliveryItemType.ItemTypes.Pillow);
        }

        Owner.JumpIntoHands();
    }
}
