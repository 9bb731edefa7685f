/*
 * Follows furniture and boxes from order to crate, inventory, cabin and back, and checks that
 * neither a restart nor a badly timed action loses or doubles anything. Most tests begin with
 * WithInventory, which writes the save before the game loads, then act through the player and
 * compare the managers' state. Many of them kill or restart the game halfway, and what they check
 * afterwards comes from the files and preferences, not from memory.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class FurnishingTests
{
    /// <summary>
    /// Looked up on each use, so that after a kill or a restart it gives the seats of the new run
    /// and not a list from the old one.
    /// </summary>
    static List<Seat> Seats => SeatManager.Instance.seats;

    /// <summary>
    /// Without arguments, the game starts rich but with nothing stowed.
    /// </summary>
    static TestGame WithInventory(params (string Kind, int Count)[] slots) => TestGame.Start(saved =>
    {
        SavedGames.Wealthy(saved);
        SavedFurniture.Stow(slots);
    });

    [Fact]
    public void Seats_stowed_by_the_names_in_the_tuning_table_come_back_in_the_inventory()
    {
        // Saved games to start from stow seats by these names; one that the inventory did not know would be left out.
        using var game = WithInventory([.. FurnishingTuning.Seats.Select(seat => (seat.Name, 1))]);

        var stowed = game.Player.Inventory.inventoryUIsFilled.Select(slot => (slot.data!.Name, (int)slot.quantity));
        // Compares order and quantity too, so a kind left out or merged with another would show.
        Assert.Equal(FurnishingTuning.Seats.Select(seat => (seat.Name, 1)), stowed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seat_is_bought_placed_flown_in_taken_back_and_sold(bool keyboard)
    {
        using var game = TestGame.Start(saved =>
        {
            SavedGames.Wealthy(saved);
            saved.SetFloat("PleasureScore", 10);
        });
        var player = game.Player;
        player.UsesKeyboard = keyboard;
        var premium = game.Ware("Premium seat");

        player.BuySeats(premium, 1);
        var stars = StarManager.Instance.exp;
        player.PlaceSeat(player.FreePlaces[0]);
        Assert.Equal(stars + 4, StarManager.Instance.exp);
        Assert.Empty(player.Inventory.inventoryUIsFilled);

        game.Kill();
        // Found again by its type, because the object placed before the kill belongs to the
        // earlier run.
        var seat = Seats.Single(seat => seat.seatType == Seat.SeatTypes.Seat3);
        Assert.Empty(player.Crates);
        player.FlyUntil(GameState.InFlight);
        Assert.Contains(game.All<Passenger>(), passenger => passenger.currentSeat == seat && passenger.generalState == Passenger.GeneralStates.OnSeat);
        player.Fly();

        // The seat that was pointed out to a passenger can be taken back again after a restart.
        game.Restart();
        // Read after the restart and before the take-back, so that the flight's own earnings and
        // costs stay out of the differences.
        var (energy, money, score) = (EnergyManager.Instance.energy, MoneyManager.Instance.money, PleasureManager.Instance.GetCurrentScore());
        // The game's own six seats have the indices 0 to 5, so index 6 is the one that was bought.
        player.TakeBack(Seats[6]);
        Assert.Equal(energy - 1, EnergyManager.Instance.energy);
        Assert.Equal(score - 0.5f, PleasureManager.Instance.GetCurrentScore(), 0.001f);

        game.Kill();
        Assert.Equal(6, Seats.Count);
        player.PickSlot();
        player.Press(player.Inventory.sellButton);
        // A sale pays back the full purchase price.
        Assert.Equal(money + premium.unitPurchasePrice, MoneyManager.Instance.money);
        Assert.Empty(player.Inventory.inventoryUIsFilled);
    }

    [Fact]
    public void A_held_seat_counts_for_nothing_and_is_placed_only_on_a_free_place()
    {
        using var game = WithInventory(("EconomySeat", 1));
        var player = game.Player;
        player.TakeOutSeat();
        // The seat in hand is not yet in the manager's list, so the count stays at the six that
        // were there.
        Assert.Equal(6, Seats.Count);

        // In the galley, and over the full first row.
        player.Press(player.Placer.placeButton);
        player.CarryTo(game.Find<SeatPosition>(place => !place.IsFree));
        player.Press(player.Placer.placeButton);
        // Neither key may open the inventory or end the placing while a seat is in hand.
        player.Press(Key.I);
        player.Press(Key.B);
        Assert.Equal(SimulationPlayer.States.InObjectPlacement, SimulationPlayer.Instance.state);
        Assert.False(player.Inventory.inventoryButton.inventory.IsShown);

        player.Press(player.Placer.cancelButton);
        // Counts the objects in the scene, not the manager's list, to show that the cancelled seat
        // is gone and not merely unlisted.
        Assert.Equal(6, game.All<Seat>().Count);
        Assert.Equal(1, player.Inventory.inventoryUIsFilled[0].quantity);
    }

    [Fact]
    public void After_a_take_back_the_seats_bear_the_names_that_the_next_start_gives_them()
    {
        using var game = WithInventory(("EconomySeat", 3));
        game.Player.PlaceAllSeats();
        game.Player.TakeBack(Seats[6]);
        // Six seats and three placed, less the one taken back, leaves eight. Index 6 is followed
        // by two others, so a gap in the names would differ from what the next start gives.
        var named = Seats.ConvertAll(seat => (seat.Owner.Name, seat.Owner.Position));

        game.Kill();

        Assert.Equal(8, named.Count);
        Assert.Equal(named, Seats.ConvertAll(seat => (seat.Owner.Name, seat.Owner.Position)));
    }

    [Fact]
    public void A_take_back_needs_a_whole_hold_and_energy()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("Energy", 0);
            SavedFurniture.Stow(("EconomySeat", 1));
        });
        var player = game.Player;
        var piece = player.PlaceSeat(player.FreePlaces[3]).Owner.Get<TakeInventoryFurnitures>();
        var bar = game.Find<TakingFurnitureToInventoryUI>().fillingImage;

        // Letting go just short of the end must do nothing at all: not even the message about
        // energy may appear, as it belongs to a completed hold.
        player.Use(piece, until: () => bar.Fill > 0.9f);
        player.Wait(1);
        Assert.False(game.Shows("Not enough energy."));

        player.Use(piece, until: () => game.Shows("Not enough energy."));
        // Without energy the full hold is refused as well, and the placed seat stays beside the
        // first six.
        Assert.Equal(7, Seats.Count);
    }

    /// <summary>
    /// Two ways to have no room: both slots taken by other kinds, or a slot of the right kind
    /// already at 255, the most that its byte can hold.
    /// </summary>
    [Theory]
    [InlineData("ComfortSeat", 1, "PremiumSeat", 1)]
    [InlineData("EconomySeat", 255, "PremiumSeat", 1)]
    public void A_crate_without_room_stays_where_it_is(string first, int firstCount, string second, int secondCount)
    {
        using var game = WithInventory((first, firstCount), (second, secondCount));
        game.Player.Order(game.Ware("Economy seat"));
        game.Player.WaitForDeliveries();

        game.Player.Use(game.Player.Crates[0]);
        game.Player.Wait(0.5f);

        Assert.True(game.Shows("Not enough slot."));
        game.Restart();
        Assert.Single(game.Player.Crates);
    }

    [Fact]
    public void A_crate_stowed_the_moment_it_drops_is_never_saved_again()
    {
        using var game = WithInventory();
        var player = game.Player;
        // Waits beside the delivery point before ordering, so that the crate can be picked up
        // almost as soon as it lands.
        player.WalkTo(CabinPlan.DeliveryPoint + new Vector3(2.2f, 0, 0.5f));
        player.Order(game.Ware("Economy seat"));
        player.WaitUntil(() => player.Crates.Count > 0);
        player.Wait(1);
        player.Use(player.Crates[0]);
        player.Interact();
        player.Wait(3);

        game.Kill();

        Assert.Empty(player.Crates);
        // One slot with a quantity of 1 shows that the seat was neither lost nor counted twice.
        Assert.Equal(1, Assert.Single(player.Inventory.inventoryUIsFilled).quantity);
    }

    [Fact]
    public void The_buttons_of_a_carried_box_cannot_strand_a_seat_that_is_being_placed()
    {
        using var game = TestGame.Start(saved =>
        {
            SavedFurniture.Stow(("EconomySeat", 1));
            SavedStock.Deliver(saved, DeliveryItemType.ItemTypes.Sandwich);
        });
        var player = game.Player;
        player.Take(player.LooseBoxes.Single());
        player.TakeOutSeat();

        Assert.False(game.World.Ui.Reaches(SimulationBoxComponents.Instance.boxButtons.placeButton.Owner));
        player.Press(player.Placer.cancelButton);
        // The same button must be reachable again after the cancel, which also proves that the
        // check above was not met by a button that never can be reached.
        Assert.True(game.World.Ui.Reaches(SimulationBoxComponents.Instance.boxButtons.placeButton.Owner));
    }

    [Fact]
    public void A_cabinet_on_file_is_restored_and_its_file_left_alone()
    {
        // Each entry is a JSON text inside the JSON array. The fields left out, such as the
        // position's y, are read as 0, and a file written anew with them spelled out would no
        // longer equal this text.
        const string file = """{"data":["{\"saveIndex\":104,\"position\":{\"x\":2,\"z\":3},\"eulerAngles\":{\"y\":90}}"]}""";
        using var game = TestGame.Start(_ => Files.Write(Files.PathOf("Cabinet_save.json"), file));
        game.Restart();

        var cabinet = Assert.Single(game.All<Cabinet>());
        Assert.Equal((104, new Vector3(2, 0, 3), 0), (cabinet.saveIndex, cabinet.Owner.Position, cabinet.IndexInList()));
        Assert.Equal(90, cabinet.Owner.Angles.Y, 0.01f);
        Assert.Equal(file, File.ReadAllText(cabinet.saveLoad!.saveFilePath));
    }

    [Fact]
    public void Each_new_slot_costs_the_price_that_was_shown_and_is_kept()
    {
        using var game = WithInventory();
        var player = game.Player;
        player.OpenInventory();
        // The last price is added once more, to show that a purchase beyond the end of the table
        // still costs that price.
        foreach (var price in FurnishingTuning.SlotPrices.Append(FurnishingTuning.SlotPrices[^1]))
        {
            var energy = EnergyManager.Instance.energy;
            Assert.Equal($"{price}", player.Inventory.energyUser.energyUseCount?.Text);
            player.Press(player.Inventory.newSlotButton);
            Assert.Equal(energy - price, EnergyManager.Instance.energy);
        }

        game.Kill();

        Assert.Equal(FurnishingTuning.StartingSlots + 4, player.Inventory.inventoryUIsEmpty.Count);
    }

    [Fact]
    public void The_inventory_file_can_only_name_known_kinds()
    {
        // Of the three names only ComfortSeat is a known kind. The path to another folder and the
        // unknown name are both dropped, without harm to the entry between them.
        using var game = WithInventory(("../OrderItemDatas/Sandwich", 1), ("ComfortSeat", 7), ("Sofa", 2));

        var slot = Assert.Single(game.Player.Inventory.inventoryUIsFilled);
        Assert.Equal(("ComfortSeat", (byte)7), (slot.data!.Name, slot.quantity));
    }

    /// <summary>
    /// The count on file wins over the 3 that the kind brings per crate; a count of 0 is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void A_kind_that_comes_several_to_a_crate_keeps_the_count_on_file(int onFile, int loaded)
    {
        using var game = TestGame.Start(_ =>
        {
            // The kind has to be added before the game loads, since the inventory file refers to
            // it by name.
            DataObjects.Add(InventoryItemData.Folder, new InventoryItemData { Name = "SeatPair", quantity = 3 });
            SavedFurniture.Stow(("SeatPair", onFile));
        });

        var slot = Assert.Single(game.Player.Inventory.inventoryUIsFilled);
        Assert.Equal(("SeatPair", (byte)loaded, $"{loaded}"), (slot.data!.Name, slot.quantity, slot.count.Text));
    }

    [Fact]
    public void A_box_is_set_down_turned_on_clear_floor_only_and_stays_there()
    {
        using var game = WithInventory();
        var (player, buttons) = (game.Player, SimulationBoxComponents.Instance.boxButtons);
        player.Order(game.Ware(ItemTypes.Sandwich));
        var box = player.WaitForDeliveries()[0].Owner;
        player.Take(box.Get<ProductBox>());

        // Beyond the wall there is nothing to touch, and no way to fetch the box back.
        player.WalkTo(new Vector3(-1.1f, 0, 0), within: 0.1f);
        player.LookAt(new Vector3(-4, 1, 0));
        player.Press(buttons.placeButton);
        player.Press(player.Placer.placeButton);
        player.Press(player.Placer.cancelButton);
        // The place button had no effect out there, and the cancel gave back the very same box.
        Assert.Same(box, player.Hands.playersCurrentBoxInHand?.Owner);

        player.LookAt(new Vector3(3, 1, 0));
        player.Press(buttons.placeButton);
        player.Wait(3);
        player.Press(player.Placer.rightRotateButton);
        player.Wait(0.6f);
        player.Press(player.Placer.placeButton);
        // Noted before the kill, so that the restored box is compared with where it really was set
        // down.
        var place = box.Position;

        game.Kill();

        var restored = Assert.Single(player.LooseBoxes).Owner;
        Assert.Equal(0, Vector3.Distance(place, restored.Position), 0.05f);
        Assert.Equal(180, restored.Angles.Y, 2f);
    }
}
