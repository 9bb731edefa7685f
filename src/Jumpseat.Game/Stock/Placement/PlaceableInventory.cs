namespace Jumpseat.Game.Stock;

/// <summary>A piece of furniture on its way from the inventory into the cabin.</summary>
public sealed class PlaceableInventory : PlaceableObject
{
    public Collider placementCollider = null!;
    public MeshRenderer[] renderers = [];
    public InventoryItemUI? itemUI;
    public bool freezeRotation;
    public float freezeRotationY;
    public Signal action = new();
    public int saveIndex;

    /// <summary>Until it is set down the piece is no seat of the cabin, and in nobody's way.</summary>
    public void TakeOutOf(InventoryItemUI slot)
    {
        itemUI = slot;
        SetStanding(false);
    }

    public override void ObjectGrounded()
    {
        var kind = itemUI!.data!;
        StarManager.Instance.IncreaseExp(kind.plusStarWhenPlaced, Owner.Position);
        if (kind.IsPremiumSeat)
            PleasureManager.Instance.SetScore(0.5f, ScoreRateDetailManager.positivePremiumSeat);
        itemUI.DecreaseQuantity();
        action.Raise();
        Owner.Layer = Layers.Interactable;
        SimulationSceneComponents.Instance.cabinetComponents.seatSaveLoad.Save(Owner.Position, Owner.Angles, saveIndex, Owner.Get<SaveableObject>());
        SetStanding(true);
    }

    public override void StackAgain() => Owner.Destroy();

    void SetStanding(bool standing)
    {
        Owner.Get<SaveableObject>().Enabled = standing;

        // The piece's own collider comes back by itself, a moment after it has been set down.
        foreach (var part in Owner.FindAll<Collider>().Where(part => part.Kind != ColliderKind.Trigger))
            part.Enabled = standing && part.Owner != Owner;
    }
}
