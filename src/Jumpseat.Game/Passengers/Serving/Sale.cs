namespace Jumpseat.Game.Passengers;

/// <summary>What serving a dish and serving a drink have in common.</summary>
static class Sale
{
    const float Arc = 1.25f;
    const float FlightSeconds = 1;

    public static bool IsPossible => SimulationPlayerComponents.Instance.serviceCart.IsServing && !CreditCardPayment.Instance.IsScreenOpen();

    /// <summary>Ends the request of the first passenger whose bubble asks for the item, and charges for it. Null when nobody asks.</summary>
    public static Passenger? Make(DeliveryItemType.ItemTypes type)
    {
        Vibrations.Soft(false);
        var buyer = PassengerSpawner.Instance.passengerInScene
            .Select(passenger => passenger.Get<PassengerRequests>())
            .FirstOrDefault(requests => requests.foodRequest?.type == type && requests.passengerCanvas.BubbleRequestIsOpen());
        if (buyer == null)
            return null;

        buyer.passengerCanvas.CloseFoodCanvas(true);
        CreditCardPayment.Instance.NewOrderPayment(GeneralManager.Instance.GetFoodUnitPrice(type), buyer.passenger.anim);
        return buyer.passenger;
    }

    public static Tween PassTo(this SceneObject item, Passenger buyer) => item.JumpTo(buyer.foodPoint.Position, Arc, FlightSeconds);
}
