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

        player.Press(Key.T);
        player.WaitUntil(() => !game.Shows(CarryingTasks.FoodBox.How), 1);
    }
}
