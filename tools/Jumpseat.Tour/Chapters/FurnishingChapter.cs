/*
 * Follows a seat from its crate through the inventory and a refused and an allowed placement, then
 * pictures it being taken back. Grow then buys the three expansions one by one, places all the
 * seats and flies until the cabin is in the air. The saved money and stowed seats from Prepare pay
 * for and supply all this.
 */
namespace Jumpseat.Tour;

/// <summary>From the first crate to a full airplane.</summary>
sealed class FurnishingChapter : Chapter
{
    static readonly Vector3 CabinFront = new(CabinPlan.AisleX, 0, -6.1f);
    static readonly Vector3 DownTheAisle = new(CabinPlan.AisleX, 1.1f, 4);

    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.Wealthy(saved);
        // The slots hold 20 + 10 + 3 = 33 seats. With the one ordered in Play and the six that a
        // cabin starts with, that makes the 40 of the later picture.
        SavedFurniture.Stow(("EconomySeat", 20), ("ComfortSeat", 10), ("PremiumSeat", 3));
    }

    protected override void Play()
    {
        Player.Order(Game.Ware("Premium seat"));
        Player.WaitForDeliveries();
        Player.AimAt(Player.Crates[0]);
        Player.Wait(0.6f);
        Shot("crate");
        Player.StowCrates();

        Player.PickSlot(2);
        Shot("inventory");
        Player.Press(Player.Inventory.placeButton);
        Shot("red-placement", new Vector3(CabinPlan.AisleX, 0, -1.4f), new Vector3(CabinPlan.AisleX, 0.6f, 1));
        Player.CarryTo(Player.FreePlaces[4]);
        Shot("green-placement");
        Player.Press(Player.Placer.placeButton);

        Player.Wait(1.2f);
        var ring = Game.Find<TakingFurnitureToInventoryUI>().fillingImage;
        // The condition is asked while the use is held, and ends it once the ring is more than 0.6
        // full and the picture is taken.
        Player.Use(Game.Find<TakeInventoryFurnitures>(), until: ShotOnce("take-back", when: () => ring.Fill > 0.6f));

        Grow();
    }

    void Grow()
    {
        var expansions = Game.Find<ExpandManager>();
        Player.Wait(3);
        Shot("base-cabin", CabinFront with { Z = -1.6f }, DownTheAisle with { Z = 9 });
        Player.BuyExpansion(expansions.data1);
        Shot("first-section");
        Player.BuyExpansion(expansions.data2);
        Shot("second-section");
        Player.BuyExpansion(expansions.data3);

        Player.PlaceAllSeats();
        Shot("forty-seats", CabinFront, DownTheAisle);
        Player.Fly();
        Player.FlyUntil(GameState.InFlight);
        Player.StandUp();
        Shot("full-cabin", CabinFront, DownTheAisle);
    }

    /// <summary>
    /// Returns a condition that remembers its result: after the first true it no longer asks, and
    /// takes no second picture however often it is called.
    /// </summary>
    Func<bool> ShotOnce(string name, Func<bool> when)
    {
        var isTaken = false;
        return () =>
        {
            if (!isTaken && (isTaken = when()))
                Shot(name);
            return isTaken;
        };
    }
}
