namespace Jumpseat.Game.Passengers;

/// <summary>A dish or a bottle of water on a tray, which a direct press serves from the cart.</summary>
public sealed class FoodRequest : InteractableObject
{
    internal const string ServeFromCart = "Push the cart to a passenger and click what they ask for.";

    const float Pleasure = 0.3f;

    public DeliveryItemType.ItemTypes type;

    public override bool ConditionForFrame() => SimulationPlayerComponents.Instance.serviceCart.isTaken;

    /// <summary>The button never serves: a press on the item does, from the cart.</summary>
    public override string? WhyNot => ServeFromCart;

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
