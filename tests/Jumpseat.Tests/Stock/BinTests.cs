/*
 * Throws things into the bin and checks how much effort that takes. Whatever still holds stock
 * needs a hold of StockTuning.BinHoldSeconds with the aim kept on the bin, while an empty box goes
 * at a single press. Each test puts stock into the saved game, takes something in hand and then
 * aims at the bin.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class BinTests
{
    [Theory]
    [InlineData("box", "Hold to throw away the box and the 12 items in it")]
    [InlineData("pillow", "Hold to throw away the pillow")]
    public void What_still_holds_stock_goes_into_the_bin_only_after_a_hold_that_stays_on_it(string held, string prompt)
    {
        using var game = TestGame.Start(saved =>
        {
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
            SavedStock.Shelve(saved, "Pillow shelf", ItemTypes.Pillow, 2);
        });
        var (player, bin, input) = (game.Player, game.Find<TakeTrash>(), game.World.Input);
        if (held == "box")
            player.Take(player.LooseBoxes.Single());
        else
            player.TakeProduct(ItemTypes.Pillow);
        // Remembers the object itself, since the hands no longer refer to it once it is thrown
        // away.
        var thing = player.Hands.playersCurrentBoxInHand?.Owner ?? player.Hands.playersCurrentProductInHand!.Owner;

        player.AimAt(bin);
        Assert.True(game.Shows(prompt));
        // A short press, followed by ample time, must leave the hands full.
        player.Interact();
        player.Wait(2);
        Assert.True(player.Hands.IsHandFull());

        input.KeyDown(Key.E);
        game.Run(StockTuning.BinHoldSeconds * 0.6f);
        Assert.True(game.Shows("Throwing away"));
        // Looks away after 0.6 of the hold, with the key still down. The key is then held for 1.6
        // times the needed span in all, so a timer that ignored the aim would empty the hands.
        player.LookAt(bin.Owner.Position + Vector3.UnitY * 3);
        game.Run(StockTuning.BinHoldSeconds);
        input.KeyUp(Key.E);
        player.Wait(1);
        Assert.True(player.Hands.IsHandFull());

        var pressedAt = Clock.Now;
        player.Bin();
        Assert.False(thing.Exists());
        Assert.InRange(Clock.Now - pressedAt, StockTuning.BinHoldSeconds, StockTuning.BinHoldSeconds + 3);
    }

    [Fact]
    public void An_empty_box_goes_into_the_bin_at_a_press()
    {
        using var game = TestGame.Start(saved => SavedStock.Deliver(saved, ItemTypes.Sandwich));
        var player = game.Player;
        var box = player.LooseBoxes.Single();
        player.Take(box);
        // The condition is checked again before each tray, so unloading stops as soon as the box
        // is empty.
        foreach (var tray in ShelfSave.Instance.shelfEntries.Take(3).Where(_ => !box.IsBoxEmpty()))
            player.Unload(tray);

        player.AimAt(game.Find<TakeTrash>());
        Assert.False(game.Shows("Hold to throw away"));
        player.Interact();

        player.WaitUntil(() => !box.Exists(), 2);
    }
}
