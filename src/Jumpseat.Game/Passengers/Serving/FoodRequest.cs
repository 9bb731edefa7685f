namespace Jumpseat.Game.Passengers;

/// <summary>A dish or a bottle of water on a tray, which a direct press serves from the cart.</summary>
public sealed class FoodRequest : InteractableObject
{
    const float Pleasure = 0.3f;

    public DeliveryItemType.ItemTypes type;

    public override bool ConditionForFrame() => SimulationPlayerComponents.Instance.serviceCart.isTaken;

    public override void Interact() { }

    protected override void OnPressed()
    {
        if (!Sale.IsPossible || ShelfManager.Holding(Owner) is not { } shelf || Sale.Make(type) is not { } buyer)
            return;

        Owner.Get<BoxCollider>().Enabled = false;
        shelf.GetItem(Owner, false);

        // Should the tray's last item follow at once, its points are destroyed with all that still hangs from them.
        Owner.Detach();
        Owner.PassTo(buyer).Then(Arrive);
    }

    void Arrive()
    {
        PleasureManager.Instance.SetScore(Pleasure, ScoreRateDetailManager.positiveFoodService);
        FlightTripCanvasManager.Instance.SetFoodServiceOutliine(true);
        FlightTripCanvasManager.Instance.CompleteTutorial();
        Owner.Destroy();
    }
}
