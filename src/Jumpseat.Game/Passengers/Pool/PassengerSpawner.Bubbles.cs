namespace Jumpseat.Game.Passengers;

// What is done to the bubbles of everyone on the flight.
public sealed partial class PassengerSpawner
{
    const float FoodBubbleReach = 2;

    /// <summary>Shows the food requests of those just ahead of the cart, and hides the others.</summary>
    public void OpenPassengerFoodRequest(float posZ)
    {
        foreach (var passenger in passengerInScene)
        {
            var requests = passenger.Get<PassengerRequests>();
            if (requests.foodRequest == null)
                continue;

            if (passenger.Position.Z - posZ is > 0 and < FoodBubbleReach)
                requests.passengerCanvas.OpenFoodCanvas(GeneralManager.Instance.GetRequestSprite(requests.foodRequest.type));
            else
                ClosePassengerFoodRequest(passenger);
        }
    }

    /// <summary>Whether a bubble shows food to someone who still waits for it.</summary>
    public bool IsAnyFoodBubbleOpen() => passengerInScene.Exists(static passenger =>
        passenger.Get<PassengerRequests>() is { foodRequest: not null } requests && requests.passengerCanvas.BubbleRequestIsOpen());

    /// <summary>Whether anyone on board wishes for a thing of this kind, such as a pillow.</summary>
    public bool IsAnyoneWishingFor(DeliveryItemType.ItemTypes type)
    {
        foreach (var passenger in passengerInScene)
        {
            if (passenger.Get<PassengerRequests>().otherRequest?.type == type)
                return true;
        }

        return false;
    }

    public void ClosePassengerFoodRequest(SceneObject passenger) => CanvasOf(passenger).CloseFoodCanvas(false);

    public void CloseAllPassengerFoodRequest(bool needDelete)
    {
        foreach (var passenger in passengerInScene)
            CanvasOf(passenger).CloseFoodCanvas(needDelete);
        OpenAllOtherRequestTempor();
    }

    public void OpenAllOtherRequestTempor()
    {
        foreach (var passenger in passengerInScene)
            CanvasOf(passenger).OpenTemperoilyOtherRequestCanvas();
    }

    public void CloseAllOtherRequestTempor()
    {
        foreach (var passenger in passengerInScene)
            CanvasOf(passenger).CloseTemperoilyOtherRequestCanvas();
    }

    public void DeleteAllPassengerRequests()
    {
        foreach (var passenger in passengerInScene)
            CanvasOf(passenger).DeleteAllRequestAndClose();
    }

    static PassengerCanvas CanvasOf(SceneObject passenger) => passenger.Get<PassengerRequests>().passengerCanvas;
}
