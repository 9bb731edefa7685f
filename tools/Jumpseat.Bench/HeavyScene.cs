/*
 * Builds a busy cabin for measuring: it saves a stocked flight, boots it, hands out requests and
 * has the player bring the loaded cart to the first passenger. The running game goes back to the
 * caller.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Bench;

/// <summary>In flight, behind a stocked cart at the head of the aisle, with every passenger asking for something.</summary>
static class HeavyScene
{
    static readonly ItemTypes[] Wishes = [ItemTypes.Sandwich, ItemTypes.CoffeePot, ItemTypes.FruitCake, ItemTypes.Wine, ItemTypes.Water];

    /// <summary>
    /// Needs at least one passenger, because the cart is pushed to the first of them.
    /// </summary>
    public static GameRun Start(int passengers, bool writesInBackground = false)
    {
        var game = new GameRun(saved =>
        {
            SavedGames.Wealthy(saved);
            saved.SetInt("reviewMode", 1);
            SavedFurniture.Seats(saved, passengers);
            SavedStock.Full(saved);
            SavedFlight.Cruising(saved, passengers);
        }, writesInBackground: writesInBackground);
        game.Boot();

        // The wishes repeat in turn: with five of them, index 7 gets 7 % 5 = 2, the fruit cake.
        var aboard = game.AskFor([.. Enumerable.Range(0, passengers).Select(i => Wishes[i % Wishes.Length])]);
        if (aboard.Count != passengers)
            throw new StuckException($"{aboard.Count} passengers are aboard, not {passengers}.");

        game.Player.LoadCart();
        game.Player.TakeCart();
        game.Player.PushCartTo(aboard[0]);
        game.Player.Wait(1);
        return game;
    }
}
