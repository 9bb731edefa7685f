/*
 * Follows the advice on the screen before boarding, from a missing dish through a price that is
 * too low to the call for boarding, with each step carried out by the player.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class GalleyAdviceTests
{
    [Fact]
    public void Before_boarding_the_screen_names_a_missing_dish_and_then_a_price_left_at_cost()
    {
        using var game = TestGame.Start();
        var (player, sandwich) = (game.Player, game.Ware(ItemTypes.Sandwich));
        player.OpenCabinDoor();
        player.WaitUntil(() => game.Shows("Out of stock: Sandwich"), 1);

        player.Order(sandwich);
        player.WaitForDeliveries();
        player.ShelveBoxes();
        Assert.True(game.Shows(CrewTasks.RaisePrices.Title));

        // The market price is enough to satisfy the advice, and boarding becomes the next task.
        // The last check makes sure that neither earlier message lingers beside it.
        player.SetPrice(sandwich, sandwich.marketPrice);
        player.Wait(0.5f);
        Assert.True(game.Shows(CrewTasks.CallBoarding.Title));
        Assert.False(game.Shows(CrewTasks.RaisePrices.Title) || game.Shows("Out of stock"));
    }
}
