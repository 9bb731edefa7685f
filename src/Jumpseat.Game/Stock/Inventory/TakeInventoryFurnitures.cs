/*
 * Takes a placed piece of furniture back into the inventory after a two-second press during
 * boarding. Interact opens the shared bar, the bar calls TakeInventory once it is full, and
 * TakeInventory checks energy and room before FurnitureDestroyingEffects makes the exchange.
 * Letting go before that closes the bar and nothing is taken.
 */
namespace Jumpseat.Game.Stock;

/// <summary>A placed piece of furniture, which a hold during boarding takes back into the inventory.</summary>
public sealed class TakeInventoryFurnitures : InteractableObject
{
    const float HoldSeconds = 2;

    public InventoryItemData data = null!;
    public PlaceableInventory placeable = null!;

    static InventoryManager Inventory => SimulationSceneComponents.Instance.inventoryManager;
    static TakingFurnitureToInventoryUI Panel => SimulationSceneComponents.Instance.uiComponents.takingFurnitureToInventoryUI;

    public override bool ConditionForFrame() => GeneralManager.Instance.GetCurrentState() == GameState.Boarding;

    public override string? WhyNot => ConditionForFrame() ? null : "Furniture is taken back only at the gate.";

    // Its panel stays open while the press lasts.
    protected override bool ActsWhilePressed => true;

    public override void Interact()
    {
        if (IsFramedAndStill && Enabled && ConditionForFrame())
            Panel.OpenUI(HoldSeconds, this, data.plusStarWhenPlaced);
    }

    public override void ButtonReleased() => Panel.CloseUI();

    public void TakeInventory()
    {
        // Checked when the bar is full, not when the press starts, so the answer fits the moment
        // of taking. One energy is enough and leaves none.
        if (EnergyManager.Instance.energy <= 0)
            Refuse("Not enough energy.");
        else if (!Inventory.EnoughSlotForData(data))
            Refuse(Refusal.NoSlot);
        else
            FurnitureDestroyingEffects();
    }

    /// <summary>
    /// Undoes what setting the piece down gave: the same star points go, and a premium seat's 0.5
    /// score is matched by -0.5. Nothing is checked here, so callers must first make sure of energy
    /// and a slot.
    /// </summary>
    public void FurnitureDestroyingEffects()
    {
        Inventory.AddingItemWithUI(Owner, data);
        StarManager.Instance.DecreaseExp(data.plusStarWhenPlaced);
        if (data.IsPremiumSeat)
            PleasureManager.Instance.SetScore(-0.5f, ScoreRateDetailManager.negativePremiumSeat);
        EnergyManager.Instance.ChangeEnergy(-1);
        Owner.Find<SaveableObject>()?.UnSave();

        // The piece stands a moment longer while it shrinks, but no longer counts and cannot be taken again.
        if (Owner.Find<Seat>() is { } seat)
            SeatManager.Instance.RemoveSeat(seat);
        CloseFrame();
        // Interact tests this flag, so another press cannot take the same piece twice.
        Enabled = false;
        Owner.Layer = Layers.Default;
    }

    protected override void OnReleased() => Panel.CloseUI();

    static void Refuse(string reason)
    {
        Refusal.Show(reason);
        Panel.CloseUI();
    }
}
