/*
 * Checks that trays and products are neither lost nor doubled when they change places or the game
 * ends at an awkward moment. Each test boots a game from saved stock, moves things through the
 * player's hands and then counts what lies on the shelves or compares the links between tray and
 * slot. Most of them close and reopen the game in between, so they test saving and loading as
 * well.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class TrayTests
{
    static List<ShelfEntry> Trays => ShelfSave.Instance.shelfEntries;

    [Fact]
    public void After_a_swap_and_a_kill_every_tray_has_a_slot_of_its_own_and_its_food()
    {
        using var game = TestGame.Start(SavedStock.Full);
        game.Player.Take(Trays[0]);
        game.Player.PutTray(game.Player.Cart.serviceCartTrayAreas[1]);
        game.Player.Take(Trays[1]);
        // No tray is put down between these two takes, nor before the kill, so the game ends in
        // the middle of a rearrangement.
        game.Player.Take(Trays[2]);

        game.Kill();

        // The tray's slot must point back to that same tray. As a slot refers to one tray, two
        // trays sharing a slot would fail here.
        Assert.All(Trays, tray => Assert.Equal((tray, tray.itemType, 12), (tray.serviceCartTrayArea!.shelf, tray.serviceCartTrayArea.trayType, tray.shelfManager.items.Count)));
        Assert.Equal([false, true, false], game.Player.Cart.serviceCartTrayAreas.Select(slot => slot.Owner.IsShown));
    }

    [Fact]
    public void A_pillow_that_is_put_back_and_taken_again_in_the_air_is_not_doubled()
    {
        using var game = TestGame.Start(saved => SavedStock.Shelve(saved, "Pillow shelf", ItemTypes.Pillow, 3));
        var shelf = game.Player.ShelfFor(ItemTypes.Pillow);
        game.Player.TakeProduct(ItemTypes.Pillow);
        var pillow = game.Player.Hands.playersCurrentProductInHand!;

        game.Player.Use(shelf);
        Assert.False(game.Player.Hands.IsHandFull());
        // Taken again at once, before the game runs on, so that the pillow has had no time to
        // settle on the shelf. Of 3 pillows 2 must then remain; a doubled one would make it 3.
        pillow.Interact();
        game.Run(1);
        Assert.Equal(2, shelf.shelfManager.items.Count);

        game.Player.Use(shelf);
        game.Kill();
        Assert.Equal(3, game.Player.Shelved(ItemTypes.Pillow));
    }

    [Theory]
    [InlineData(ItemTypes.Pillow, false)]
    [InlineData(ItemTypes.HandPhone, true)]
    [InlineData(ItemTypes.CoffeePot, true)]
    [InlineData(ItemTypes.Wine, false)]
    public void What_is_in_the_hands_when_the_game_ends_is_back_on_its_shelf_once(ItemTypes item, bool isKilled)
    {
        using var game = TestGame.Start(SavedStock.Full);
        // Counted before anything is taken, so the expected number follows the saved stock instead
        // of being fixed here.
        var stocked = game.Player.Shelved(item);
        game.Player.TakeProduct(item);
        game.Step();

        if (isKilled)
            game.Kill();
        else
            game.Restart();
        Assert.Equal((stocked, false), (game.Player.Shelved(item), game.Player.Hands.IsHandFull()));

        // A second round puts the item back by hand before the game ends. An item restored both
        // from the hands and from the shelf would raise the count.
        game.Player.TakeProduct(item);
        game.Player.Use(game.Player.ShelfFor(item));
        game.Restart();
        Assert.Equal(stocked, game.Player.Shelved(item));
    }

    [Fact]
    public void A_click_on_a_tray_moves_one_item_and_a_click_on_a_taken_slot_moves_no_tray()
    {
        using var game = TestGame.Start(saved => SavedStock.Deliver(saved, ItemTypes.Sandwich));
        var (player, slot) = (game.Player, game.Player.Cart.serviceCartTrayAreas[0]);
        player.Take(player.LooseBoxes.Single());
        player.AimAt(Trays[0]);
        player.Tap(Trays[0].Owner);
        // Gives any further items time to follow, so that the check for a single one means
        // something.
        game.Run(1);
        Assert.Single(Trays[0].shelfManager.items);

        player.PutBoxAside();
        player.Take(Trays[0]);
        player.PutTray(slot);
        player.Take(Trays[1]);
        // The slot is lit although it is taken, so the outline does not stop the click; the slot
        // itself must keep its tray.
        Assert.True(slot.outlinable.Enabled);
        slot.Interact();
        Assert.Same(Trays[0], slot.shelf);
    }

    [Fact]
    public void A_fixed_shelf_is_not_picked_up_even_when_it_is_lit()
    {
        using var game = TestGame.Start();
        var shelf = game.Player.ShelfFor(ItemTypes.Pillow);
        game.Player.AimAt(shelf);
        // Lit by hand, so that the press cannot fail merely for want of an outline.
        shelf.outlinable.Enabled = true;

        game.Player.Interact();

        Assert.False(game.Player.Hands.IsHandFull());
    }
}
