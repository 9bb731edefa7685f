/*
 * Hands out food, other wishes and toilet visits to the passengers in the scene, and looks up
 * order data by name or type. SetPassengerRequests deals the food and then runs
 * SetOtherRequestForPassenger, which the flight clock also calls during the flight. Both pick at
 * random from the unlocked items, except that food is fixed during the onboarding.
 */
namespace Jumpseat.Game.Flight;

// Dealing the passengers' requests, and looking up what they ask for.
public sealed partial class GeneralManager
{
    const int OtherRequestOdds = 6;

    /// <summary>The deal at take-off: food for everybody, and something else for some.</summary>
    public void SetPassengerRequests()
    {
        foreach (var passenger in PassengerSpawner.Instance.passengerInScene)
        {
            // With no food to offer the result is null, and the passenger is left without a food
            // request.
            if (GetRandomFoodRequest() is { } food)
                passenger.Get<PassengerRequests>().SetNewFoodRequest(food);
        }

        SetOtherRequestForPassenger();
    }

    public void SetOtherRequestForPassenger()
    {
        foreach (var passengerObject in PassengerSpawner.Instance.passengerInScene)
        {
            // One passenger in six gets past this on average, so a cabin of 24 yields about four.
            if (Chance.Range(0, OtherRequestOdds) != 0)
                continue;

            var passenger = passengerObject.Get<Passenger>();
            // A seated passenger goes to the toilet instead of getting a wish if one is free, so a
            // wish is dealt only when that fails.
            if (IsSeated(passenger) && WcManager.Instance.IsWcAvailable())
                WcManager.Instance.GoToWc(passenger);
            else
                DealOtherRequest(passenger);
        }
    }

    public void SetOneOtherRequestImmadiately()
    {
        // The first passenger is dealt to without the roll or the toilet check; an empty cabin
        // does nothing.
        if (PassengerSpawner.Instance.passengerInScene is [var first, ..])
            DealOtherRequest(first.Get<Passenger>());
    }

    /// <summary>
    /// During the onboarding everyone asks for the sandwich, whether or not it is unlocked.
    /// </summary>
    public OrderItemData? GetRandomFoodRequest() => OnboardingManager.Instance.IsNeedOnboardingStepsCompleted()
        ? AnyOf(foodDatas.FindAll(static data => data.IsUnlocked()))
        : foodDatas.Find(data => data.type == DeliveryItemType.ItemTypes.Sandwich);

    public OrderItemData? GetRandomOtherRequest(Passenger passenger) =>
        AnyOf(otherDatas.FindAll(data => data.IsUnlocked() && !Has(passenger, data.type)));

    public OrderItemData? GetFoodData(string dataName) => foodDatas.Find(data => data.Name == dataName);

    public OrderItemData? GetOtherData(string dataName) => otherDatas.Find(data => data.Name == dataName);

    /// <summary>What one serving costs; nothing for a type that is not on the menu.</summary>
    public float GetFoodUnitPrice(DeliveryItemType.ItemTypes type) =>
        foodDatas.Find(data => data.type == type) is { } food ? food.PerServing(food.unitSalePrice) : 0;

    public Sprite? GetRequestSprite(DeliveryItemType.ItemTypes type) => requestSprites.GetValueOrDefault(type);

    void DealOtherRequest(Passenger passenger)
    {
        var requests = passenger.Owner.Get<PassengerRequests>();
        // A wish still waiting to be met is never replaced.
        if (GetRandomOtherRequest(passenger) is { } wish && requests.otherRequest == null)
            requests.SetNewOtherRequest(wish);
    }

    static bool IsSeated(Passenger passenger) => passenger is { generalState: Passenger.GeneralStates.OnSeat, currentSeat: not null };

    /// <summary>
    /// Only a pillow or earphones in use rule out a new wish for them; other types can be asked for
    /// again.
    /// </summary>
    static bool Has(Passenger passenger, DeliveryItemType.ItemTypes type) => type switch
    {
        DeliveryItemType.ItemTypes.Pillow => passenger.pillow.IsActive,
        DeliveryItemType.ItemTypes.HandPhone => passenger.earPhone.IsActive,
        _ => false,
    };

    /// <summary>
    /// Null for an empty list lets callers skip the deal.
    /// </summary>
    static OrderItemData? AnyOf(List<OrderItemData> candidates) => candidates.Count > 0 ? Chance.Pick(candidates) : null;
}
