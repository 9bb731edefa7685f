/*
 * Measures how long a full cabin of forty takes to serve, starting from a save with full stock and
 * one landing, and demands that at least half of the flight is left over.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class FullServiceTests
{
    [Fact]
    public void A_full_airplane_is_served_in_half_the_flight_which_leaves_a_slower_hand_time_enough()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.FullAirplane(saved);
            SavedStock.Full(saved);
            SavedStock.Deliver(saved, ItemTypes.FruitCake, ItemTypes.Water);
            saved.SetInt(GeneralManager.LandingsKey, 1);
        });
        game.Player.FlyUntil(GameState.InFlight, chores: false);
        game.Player.StandUp();
        // One passenger is still waiting to be shown a seat; this is settled before the count and
        // the service.
        game.Player.ShowWaitingPassengerToSeat();
        Assert.Equal(40, PassengerSpawner.Instance.passengerInScene.Count);

        Assert.True(game.Player.ServeCabin());

        var trip = FlightTripCanvasManager.Instance;
        Assert.InRange(trip.currentFlightTime, 0, trip.GetTotalFlightTime() / 2);
        Assert.True(trip.IsFoodServiceOutlineGreen());
    }
}
