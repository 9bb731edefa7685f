/*
 * Sells a full glass to a passenger who asks for its drink. A press lets Sale find the buyer,
 * marks the glass sold and flies it over; on arrival it is emptied and hidden. SendFirstPosition
 * puts it back where SaveFirstPosition recorded it, so the recording must come first.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>Serves its glass on a direct press. It is enabled only while the glass is full.</summary>
public sealed class LiquidRequest : InteractableObject
{
    public Glass glass = null!;
    public DeliveryItemType.ItemTypes type;
    public Vector3 firstPos;

    public override bool ConditionForFrame() => SimulationPlayerComponents.Instance.serviceCart.isTaken;

    public override string? WhyNot => FoodRequest.ServeFromCart;

    public override void Interact() { }

    public void SaveFirstPosition() => firstPos = Owner.LocalPosition;

    public void SendFirstPosition()
    {
        Owner.LocalPosition = firstPos;
        Owner.Show();
    }

    protected override void OnPressed()
    {
        // Sale.Make charges as soon as it finds a buyer, so it comes after the checks that can
        // still refuse.
        if (!Enabled || !Sale.IsPossible || Sale.Make(type) is not { } buyer)
            return;

        glass.MarkSold();
        Owner.PassTo(buyer).Then(Arrive);
    }

    void Arrive()
    {
        glass.ResetGlass();
        Owner.Hide();
        FlightTripCanvasManager.Instance.SetFoodServiceOutliine(true);
    }
}
