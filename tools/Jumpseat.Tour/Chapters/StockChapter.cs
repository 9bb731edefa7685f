/*
 * Follows one sandwich box from the hatch to the tray, a wrong shelf and the bin, then shelves the
 * remaining boxes and loads the cart. The box must keep some stock until the refusal and the held
 * bin are pictured, and be emptied before it is thrown away. Only then are the hands free for the
 * tray and the pot.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tour;

/// <summary>From the delivery hatch to the shelves.</summary>
sealed class StockChapter : Chapter
{
    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.Wealthy(saved);
        saved.SetInt("reviewMode", 1);
        saved.SetInt("ToiletIsExpanded", 1);
        SavedStock.Deliver(saved, ItemTypes.Sandwich, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.Pillow, ItemTypes.CoffeePot, ItemTypes.Wine, ItemTypes.HandPhone, ItemTypes.ToiletPaper);
    }

    protected override void Play()
    {
        Player.Wait(2);
        // Relies on the sandwich order saved in Prepare and on the wait above, which lets the
        // boxes arrive.
        var box = Player.LooseBoxes.Find(box => box.box.data!.type == ItemTypes.Sandwich)!;
        Player.AimAt(box.Owner.Get<TakeProductBox>());
        Player.Wait(0.6f);
        Shot("delivery");

        Player.Take(box);
        var tray = ShelfSave.Instance.shelfEntries[0];
        // Stops unloading once 7 or fewer are left, so the box is partly used but not empty.
        Player.Use(tray, until: () => box.items.Count <= 7);
        Shot("carried-box");

        // The box in hand holds sandwiches, so the pillow shelf will not take them.
        Player.Use(Player.ShelfFor(ItemTypes.Pillow));
        Shot("refused");
        ShowHoldAtTheBin();

        // Empties the box onto the same tray, so that the bin takes it without a hold.
        Player.Unload(tray);
        Player.AimAt(Game.Find<TakeTrash>());
        Shot("bin");

        Player.Bin();
        Player.ShelveBoxes();
        Shot("shelves", from: new Vector3(0.3f, 0, -13.3f), at: new Vector3(2.7f, 1.55f, -13.3f));
        Shot("trays", from: new Vector3(1.1f, 0, -10.2f), at: new Vector3(-1, 1.1f, -10.2f));

        Player.Take(tray);
        Player.AimAt(Player.Cart.serviceCartTrayAreas[0]);
        Shot("carried-tray");

        Player.PutTray(Player.Cart.serviceCartTrayAreas[0]);
        Player.TakeProduct(ItemTypes.CoffeePot);
        Player.AimAt(Player.Cart.coffee);
        Shot("carried-pot");

        Player.Interact();
        Shot("roll-shelf", from: new Vector3(1.7f, 0, -6.4f), at: Player.ShelfFor(ItemTypes.ToiletPaper).Owner.Position + new Vector3(0, 0.1f, -0.45f));
    }

    /// <summary>The bin takes a box that still holds stock only after a hold, and says what it will throw away.</summary>
    void ShowHoldAtTheBin()
    {
        Player.AimAt(Game.Find<TakeTrash>());
        Shot("bin-prompt");
        Game.World.Input.KeyDown(Key.E);
        // Lets go at half the needed time: the picture shows the hold under way, and the box keeps
        // its stock for the tray.
        Game.Run(StockTuning.BinHoldSeconds / 2);
        Shot("bin-holding");
        Game.World.Input.KeyUp(Key.E);
        Player.Wait(1);
    }
}
