/*
 * Checks the advice shown for a box in the player's hands or on the floor. Both tests order a
 * sandwich box and take it from the delivery. They then follow the card's text as the box is
 * dropped, emptied, picked up and binned.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class HandsAdviceTests
{
    [Fact]
    public void The_screen_says_where_a_carried_box_goes_until_the_hands_are_empty()
    {
        using var game = TestGame.Start();
        var player = game.Player;
        player.Order(game.Ware(ItemTypes.Sandwich));
        player.Take(player.WaitForDeliveries()[0].Owner.Get<ProductBox>());
        player.WaitUntil(() => game.Shows(CarryingTasks.FoodBox.How), 1);

        // T lets go of the box, and the advice about carrying it has to leave soon after.
        player.Press(Key.T);
        player.WaitUntil(() => !game.Shows(CarryingTasks.FoodBox.How), 1);
    }

    [Fact]
    public void An_empty_box_thrown_on_the_floor_is_still_to_be_thrown_away_until_it_is_in_the_bin()
    {
        using var game = TestGame.Start();
        var player = game.Player;
        player.Order(game.Ware(ItemTypes.Sandwich));
        var box = player.WaitForDeliveries()[0].Owner.Get<ProductBox>();
        player.Take(box);
        // The loop ends when the box is empty or no tray has room. The assertion after it tells
        // the two apart, since the rest needs an empty box.
        while (!box.IsBoxEmpty() && player.RoomFor(ItemTypes.Sandwich) is { } tray)
            player.Unload(tray);
        Assert.True(box.IsBoxEmpty(), "The trays had no room for the whole box.");
        player.WaitUntil(() => game.Shows(CarryingTasks.EmptyBox.How), 1);

        player.Press(Key.T);
        player.Wait(2);
        Assert.Contains(box, player.LooseBoxes);
        // The task keeps its title while the box lies on the floor, but its instruction changes
        // from carrying to picking up.
        Assert.True(game.Shows(CarryingTasks.EmptyBox.Title) && game.Shows(CarryingTasks.DroppedBox.How), "The card let the box on the floor go.");

        player.Take(box);
        player.WaitUntil(() => game.Shows(CarryingTasks.EmptyBox.How), 1);
        player.Bin();
        player.WaitUntil(() => !game.Shows(CarryingTasks.EmptyBox.Title), 1);
    }
}
