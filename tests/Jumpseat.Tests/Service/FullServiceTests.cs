/*
 * Checks that a full cabin of forty can be served before the descent begins, starting from a save
 * with full stock, three extra deliveries and one landing behind it.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class FullServiceTests
{
    [Fact]
    public void A_full_airplane_can_be_served_before_the_descent()
    {
        using var game = TestGame.Start(saved =>
        {
            FullCabin.Save(saved);
            SavedStock.Full(saved);
            SavedStock.Deliver(saved, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.CoffeePot);
            saved.SetInt(GeneralManager.LandingsKey, 1);
        }, gameScene: FullCabin.Build);
        game.Player.FlyUntil(GameState.InFlight, chores: false);
        game.Player.StandUp();
        Assert.Equal(40, PassengerSpawner.Instance.passengerInScene.Count);

        Assert.True(game.Player.ServeCabin());

        // ServeCabin may take long enough for the flight to move on, so the state is read again
        // after it: a finished service counts only while the game is still InFlight.
        Assert.Equal(GameState.InFlight, GeneralManager.Instance.GetCurrentState());
        Assert.True(FlightTripCanvasManager.Instance.IsFoodServiceOutlineGreen());
    }
}
