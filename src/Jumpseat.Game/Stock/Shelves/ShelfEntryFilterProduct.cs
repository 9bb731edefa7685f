/*
 * Narrows what a ShelfEntry accepts to itemType: a held product goes back on, a box of that item
 * is unloaded, and the water shelf can itself be picked up or swapped. WhyNot looks at the hands
 * in that order, and Interact follows it too, using the inherited StartUnloading, Swap and PickUp.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A shelf for one type of item. Only the one for water can be carried like a tray.</summary>
public sealed class ShelfEntryFilterProduct : ShelfEntry
{
    /// <summary>The storage is typed, and refuses a wrong box by itself.</summary>
    protected override bool SuitsHeldBox => true;

    bool SuitsHeldProduct => Hands.playersCurrentProductInHand.OrNull()?.Owner.Get<DeliveryItemType>().itemType == itemType;

    /// <summary>
    /// A held water shelf does not rule this out, since the two can trade places.
    /// </summary>
    bool CanBeTaken => itemType == DeliveryItemType.ItemTypes.Water && (!Hands.IsHandFull() || Hands.playersCurrentTrayInHand?.itemType == itemType);

    public override bool ConditionForFrame() => WhyNot == null && (SuitsHeldProduct || CanBeTaken || HeldBox.Contents == itemType);

    public override string? WhyNot
    {
        get
        {
            if (Hands.playersCurrentProductInHand.Exists())
                return !SuitsHeldProduct ? Refusal.SignShelf : shelfManager.IsShelfFull() ? Refusal.ShelfFull : null;
            if (Hands.playersCurrentBoxInHand.Exists())
                return HeldBox.WhyNotOnto(shelfManager, HeldBox.Contents == itemType ? null : Refusal.SignShelf);
            // A swap needs the slot that this shelf sits in; without one the held tray has nowhere
            // to go.
            if (Hands.playersCurrentTrayInHand.Exists())
                return CanBeTaken && serviceCartTrayArea != null ? null : Refusal.HandsFull;

            return CanBeTaken ? null : shelfManager.IsShelfEmpty() ? Refusal.ShelfEmpty : Refusal.TakeFromShelf;
        }
    }

    public override void Interact()
    {
        if (!IsFramedAndStill)
            return;

        if (SuitsHeldProduct)
        {
            GiveProduct();
            CloseFrame();
        }
        else if (Hands.playersCurrentBoxInHand.Exists())
        {
            StartUnloading();
        }
        else if (CanBeTaken)
        {
            if (Hands.IsHandFull())
                Swap();
            else
                PickUp();
        }
    }

    /// <summary>Puts the held product back on this shelf.</summary>
    public void GiveProduct()
    {
        // Store needs a free point, so with a full shelf the product stays in the hands.
        if (shelfManager.IsShelfFull())
            return;

        shelfManager.Store(Hands.playersCurrentProductInHand!.Owner);
        Hands.EmptyProductInHand();
    }
}
