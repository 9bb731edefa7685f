/*
 * Checks that the game starts from damaged, contradictory or outdated saves and keeps what can be
 * kept. The tests write bad values before the start, or change files in the whileClosed step of a
 * restart, when the game is not running. They then look at the restored game and, where a file was
 * rejected, at the copy set aside in the data folder.
 */
using System.Globalization;
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public sealed class DamagedSaveTests
{
    [Fact]
    public void A_number_out_of_range_is_clamped_and_the_file_is_kept_as_it_was()
    {
        // Unclamped, this score would have two billion passengers made for the gate.
        using var game = TestGame.Start();
        Preferences.SetFloat("PleasureScore", 3e38f);
        Preferences.SetInt("Energy", -5);

        game.Restart();

        // Each value lands on the nearer end of its range: 3e38 becomes 10 and -5 becomes 0.
        Assert.Equal((10, 0), (PleasureManager.Instance.GetCurrentScore(), EnergyManager.Instance.energy));
        // The copy must hold the raw -5, so it has to be made before the clamped values are saved.
        // Single also rules out a second copy.
        Assert.Contains("\"Energy\":-5", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataPath, "*.damaged-*"))));
    }

    /// <summary>
    /// The cases include a name in the wrong case, an object in place of a list, a null item, an
    /// item without a name and an unknown member. Attributes take constants, so the two oversized
    /// files are given as keywords and built in the test.
    /// </summary>
    [Theory]
    [InlineData("InventoryData.json", "{}")]
    [InlineData("InventoryData.json", "{\"SlotCount\":3,\"items\":[]}")]
    [InlineData("InventoryData.json", "{\"slotCount\":3,\"items\":{}}")]
    [InlineData("InventoryData.json", "{\"slotCount\":3,\"items\":[null]}")]
    [InlineData("InventoryData.json", "{\"slotCount\":3,\"items\":[{\"quantity\":1}]}")]
    [InlineData("InventoryData.json", "{\"slotCount\":3,\"items\":[],\"extra\":1}")]
    [InlineData("InventoryData.json", "many items")]
    [InlineData("Box_save.json", "many boxes")]
    [InlineData("Box_save.json", "{\"Data\":[]}")]
    public void A_file_of_the_wrong_shape_or_size_is_kept_aside_and_its_last_good_copy_used(string name, string damage)
    {
        using var game = TestGame.Start(saved =>
        {
            SavedFurniture.Stow(("EconomySeat", 2));
            SavedStock.Deliver(saved, ItemTypes.Sandwich);
        });
        game.Player.WaitForDeliveries();
        var file = Path.Combine(game.DataPath, name);
        // Builds 3000 items for a single slot, or 400 boxes numbered 100 to 499. Both are well
        // formed, so they have to be refused for their size.
        damage = damage switch
        {
            "many items" => $"{{\"slotCount\":1,\"items\":[{string.Join(',', Enumerable.Repeat("{\"itemName\":\"EconomySeat\",\"quantity\":1}", 3000))}]}}",
            "many boxes" => $"{{\"data\":[{string.Join(',', Enumerable.Range(100, 400).Select(number => $"\"{{\\\"saveIndex\\\":{number},\\\"index\\\":0}}\""))}]}}",
            _ => damage,
        };

        game.Restart(whileClosed: () =>
        {
            // The backup is made from the sound file just before the damage, so its contents are
            // known: two stowed seats and one box.
            File.Copy(file, file + ".last-good", overwrite: true);
            File.WriteAllText(file, damage);
        });
        game.Run(10);
        // The second restart shows that the recovered state was itself saved and can be read
        // again.
        game.Restart();

        Assert.Equal(2, Assert.Single(game.Player.Inventory.inventoryUIsFilled).quantity);
        Assert.Single(game.Player.LooseBoxes);
        Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        game.ExpectError($"{name} could not be read");
    }

    [Fact]
    public void The_guided_flight_does_not_begin_again_in_a_cabin_that_has_flown()
    {
        using var game = TestGame.Start(saved =>
        {
            // The two entries contradict each other: five landings, but a guide that stopped at
            // step 3. The landings have to win.
            saved.SetInt(GeneralManager.LandingsKey, 5);
            saved.SetInt(OnboardingManager.SaveKey, 3);
        });

        Assert.True(OnboardingManager.Instance.IsOnboardingCompleted());
    }

    [Fact]
    public void Seats_that_outlive_the_preferences_keep_their_sections()
    {
        using var game = TestGame.Start(saved => SavedFurniture.Seats(saved, 40));

        game.Restart(whileClosed: () =>
        {
            // The wildcard also removes the side copies, from which the preferences could
            // otherwise be recovered.
            foreach (var file in Directory.GetFiles(game.DataPath, PreferenceStore.FileName + "*"))
                File.Delete(file);
        });

        Assert.Equal(40, SeatManager.Instance.seats.Count);
        Assert.True(ExpandManager.Instance.expand2.IsShown);
    }

    [Fact]
    public void A_box_stored_outside_comes_back_and_a_seat_there_is_left_out()
    {
        using var game = TestGame.Start(_ =>
        {
            // Both files get the same entry, at x 900, far outside. The box is brought back within
            // reach, while the seat is dropped and leaves the usual six.
            foreach (var file in (string[])["Box_save.json", "Seat_save.json"])
                Files.Write(Files.PathOf(file), """{"data":["{\"saveIndex\":100,\"position\":{\"x\":900,\"y\":0,\"z\":0},\"index\":0}"]}""");
        });

        // Taking the box proves that the player can reach it, which its mere presence would not.
        game.Player.Take(Assert.Single(game.Player.LooseBoxes));

        Assert.Equal(6, game.All<Seat>().Count);
    }

    [Fact]
    public void A_door_stored_half_open_after_the_landing_can_be_opened()
    {
        using var game = Flights.Resume(GameState.Landing, saved: saved => saved.SetInt(PlaneDoor.PositionKey, 7));

        game.Player.LetPassengersOut();

        // The phase moves on after the passengers have left, so a door that stayed stuck would
        // hold up the flight here.
        Assert.Equal(GameState.Boarding, Flights.Phase);
    }

    [Fact]
    public void A_tray_stored_in_an_unknown_slot_goes_into_a_free_one()
    {
        using var game = TestGame.Start(saved => saved.SetString("Tray 1", "Tray 1;Attic"));

        // Checks the link in both directions: the tray has a slot, and that slot holds this same
        // tray. A tray without a slot gives null and fails.
        Assert.All(ShelfSave.Instance.shelfEntries, tray => Assert.Same(tray, tray.serviceCartTrayArea?.shelf));
    }

    [Fact]
    public void An_order_whose_day_is_read_as_a_month_is_not_months_late()
    {
        // British dates put the day first and invariant ones the month, so 05/03, saved for 5
        // March, is read back as 3 May. The culture is set before the start so that the order is
        // saved under it.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-GB");
        using var game = TestGame.Start();
        game.Player.Order(game.Ware(ItemTypes.Sandwich));

        game.Restart(whileClosed: () => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture);

        Assert.Single(game.Player.LooseBoxes);
    }
}
