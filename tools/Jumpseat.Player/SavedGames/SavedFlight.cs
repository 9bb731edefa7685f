namespace Jumpseat.Player;

/// <summary>A flight that is under way, to start a saved game with.</summary>
public static class SavedFlight
{
    /// <summary>In the air, with passengers in the first so many seats who have asked for nothing yet.</summary>
    public static void Cruising(PreferenceStore saved, int passengers)
    {
        saved.SetInt(GeneralManager.StateKey, (int)GameState.InFlight);
        for (var seat = 1; seat <= passengers; seat++)
            saved.SetString($"SeatPassengerSeat {seat}", "Passenger");
    }

    /// <summary>Has the passengers ask for these dishes, one each.</summary>
    public static List<PassengerRequests> AskFor(this GameRun game, params DeliveryItemType.ItemTypes[] dishes)
    {
        // The passengers come back a second into the game, and their saved wishes a second after that.
        game.Run(1);
        var passengers = PassengerSpawner.Instance.passengerInScene.ConvertAll(passenger => passenger.Get<PassengerRequests>());
        foreach (var (passenger, dish) in passengers.Zip(dishes))
            passenger.SetNewFoodRequest(game.Ware(dish));
        return passengers;
    }
}
