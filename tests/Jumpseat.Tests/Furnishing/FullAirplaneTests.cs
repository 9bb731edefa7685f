/*
 * Takes one game from a rich save to a full airplane: it buys the expansions and seats, flies with
 * every seat taken, and reads the result back after a restart. A handler on each step gathers what
 * can only be seen during the flight, and the checks on it follow once the flight is over.
 */
namespace Jumpseat.Tests;

public class FullAirplaneTests
{
    [Fact]
    public void The_whole_airplane_is_bought_filled_flown_and_kept()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            SavedStock.Full(saved);
            saved.SetFloat("PleasureScore", 10);
            saved.SetInt("CurrentAirplaneObjectIndex", 3);
        });
        var (player, expansions) = (game.Player, game.Find<ExpandManager>());
        foreach (var expansion in new[] { expansions.data1, expansions.data2, expansions.data3 })
            player.BuyExpansion(expansion);
        // With the six seats that the game starts with, these make the 40 counted below.
        player.BuySeats(game.Ware("Economy seat"), 34);
        player.PlaceAllSeats();
        Assert.Empty(player.FreePlaces);

        game.Kill();
        var (furthest, wasToiletUsed) = (float.MinValue, false);
        var cart = player.Cart.Owner;
        game.Stepped += () =>
        {
            furthest = MathF.Max(furthest, cart.Position.Z);
            // Latched with |=, since a visit to the toilet is over long before the flight is.
            wasToiletUsed |= PassengerSpawner.Instance.Exists() && PassengerSpawner.Instance.passengerInScene.Exists(one => one.Get<Passenger>().generalState == Passenger.GeneralStates.OnWc);
        };
        player.Fly(service: () =>
        {
            Assert.Equal(40, PassengerSpawner.Instance.passengerInScene.Count);
            player.ServeCabin();
        });

        // The cart must come within 2 units of the last row, but not go past it.
        Assert.InRange(CabinPlan.RowZ(CabinPlan.RowCount - 1) - furthest, 0, 2);
        Assert.True(wasToiletUsed);

        game.Restart();
        Assert.Equal(40, SeatManager.Instance.GetSeatCount());
        Assert.True(game.Find<ExpandManager>() is { expand1.IsActive: true, expand2.IsActive: true, expandWc.IsActive: true });
    }
}
