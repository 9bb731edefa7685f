using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class FullServiceTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_full_airplane_can_be_served_before_the_descent(int seed)
    {
        using var game = TestGame.Start(saved =>
        {
            FullCabin.Save(saved);
            SavedStock.Full(saved);
            SavedStock.Deliver(saved, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.CoffeePot);
            saved.SetInt(GeneralManager.LandingsKey, 1);
        }, seed, FullCabin.Build);
        game.Player.FlyUntil(GameState.InFlight, chores: false);
        game.Player.StandUp();
        Assert.Equal(40, PassengerSpawner.Instance.passengerInScene.Count);
        var t0 = Clock.Now;

        var ok = game.Player.ServeCabin();
        Assert.Fail($"{ok} {Clock.Now - t0} left {PassengerSpawner.Instance.passengerInScene.Count(p => p.Get<PassengerRequests>().foodRequest != null)}");
        Assert.True(FlightTripCanvasManager.Instance.IsFoodServiceOutlineGreen());
    }
}
