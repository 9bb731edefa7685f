/*
 * Adds the stocking and the giving of pillows, and works out the next useful move whenever the
 * usual cue does not fit. Fetching is a ladder of early returns, so the order of its tests is the
 * order of priority: box in hand, box to be found, order under way, lock, money, shop. ShopLessons
 * calls it too, when its last step finds no loose box, and it calls back there for the wait.
 * Silence means that nothing is asked of the player now.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>Stocking the pillow shelf, and bringing a passenger a pillow. Either may have to wait for several flights.</summary>
static class PillowLessons
{
    public static void Add(SceneKit kit)
    {
        var shelf = kit.The<StockParts>().Shelves[DeliveryItemType.ItemTypes.Pillow];
        var point = shelf.PointOver(0.35f);

        // The detour below needs its own step, so the step is fetched ahead of kit.Step, which has
        // to attach this same instance.
        var stock = kit.The<PutPillowToShelfTutorial>();
        // The shelf cue holds for the box that FindBox returns. It also holds for an emptied box
        // while the shelf is still receiving, so that the bin is not named too early.
        kit.Step<PutPillowToShelfTutorial>(
            new("Aim at the pillow shelf and hold E to put the pillows on it.", point),
            () => Hands.playersCurrentBoxInHand is { } held && (held == stock.FindBox() || held.IsBoxEmpty() && shelf.shelfManager.IsReceiving()) ? null : Fetching(kit),
            turnsView: true);
        (stock.outlinable, stock.shelfManager, stock.pillows) = (shelf.outlinable, shelf.shelfManager, kit.The<Catalog>().Of(shelf.itemType));

        kit.Step<GivePillowToPassengerTuttorial>(
            new("A passenger would like a pillow. Aim at one on the shelf in the galley and press E.", point), () => HandingOver(shelf.shelfManager));
    }

    /// <summary>The next move toward a box of pillows in the hands.</summary>
    public static Cue Fetching(SceneKit kit)
    {
        var step = kit.The<PutPillowToShelfTutorial>();
        // The "or" belongs to the pattern, so WaitsForPillows is required in both phases.
        // PreInFlight without that wait gives false, and the next test answers with silence;
        // Boarding passes without it.
        var holdsUpTheFlight = Phase is GameState.PreInFlight or GameState.PreLanding && PhoneManager.Instance.WaitsForPillows;
        if (Phase != GameState.Boarding && !holdsUpTheFlight)
            return Cue.Silence;

        // Any box in the hands has to go before another can be fetched, whatever it contains.
        if (Hands.playersCurrentBoxInHand is { } held)
            return Unpacking(held);

        if (step.FindBox() is { } box)
            return kit.The<Waypoint>().LeadTo(box, "Aim at the box of pillows and press E to pick it up.");

        if (step.IsOnOrder)
            return ShopLessons.AwaitDelivery(kit);

        if (!step.pillows.IsUnlocked())
            return Cue.Silence;

        // Short of money, the player is told to look for the bag only if the flight is held up for
        // pillows. Otherwise the helper keeps quiet.
        if (!step.IsAffordable)
            return PhoneManager.Instance.WaitsForPillows ? Earning(kit.The<RVSpawner>().rvs[0].rvPrefab[0]) : Cue.Silence;

        return kit.The<OrderComputerUI>().ui.IsActive
            ? new Cue("Add a box of pillows to your cart, and buy it.", IsForDialog: true)
            : new Cue("The cabin needs pillows. Press B to open the shop, and order a box.");
    }

    /// <summary>Without pillows there is no flight, and so no other income.</summary>
    static Cue Earning(SceneObject moneyBag) => moneyBag.IsShown
        ? new Cue("A money bag! Aim at it and press E: it will help pay for the pillows.", moneyBag)
        : new Cue("The cabin needs pillows, but you are short of money. Wait a little: a money bag will turn up.");

    static Cue Unpacking(ProductBox held) =>
        new(held.IsBoxEmpty() ? "Aim at the bin and press E to throw the empty box away." : "Hold E on a tray or shelf with room to unload the box, or put it down for later.");

    static Cue? HandingOver(ShelfManager shelf)
    {
        // A held box settles the matter before the phase is looked at: pillows left in it go to
        // the shelf, and any other box, or an empty one, gets silence.
        if (Hands.playersCurrentBoxInHand is { } held)
            return held.box.data!.type == DeliveryItemType.ItemTypes.Pillow && !held.IsBoxEmpty() ? new Cue("Hold E on the pillow shelf to unload the rest.") : Cue.Silence;

        if (Phase != GameState.InFlight || SimulationPlayerController.Instance.closeInteractable || !IsAnyoneAsking())
            return Cue.Silence;

        // A pillow already in hand sends the player to the passenger. Null, and with it the arrow
        // at the shelf, is given only if the shelf has something to take.
        return Hands.playersCurrentProductInHand is { productType: DeliveryItemType.ItemTypes.Pillow }
            ? new Cue("Take it to the passenger whose bubble shows a pillow, aim at them and press E.")
            : shelf.items.Count > 0 ? null : Cue.Silence;
    }

    static bool IsAnyoneAsking() => PassengerSpawner.Instance.IsAnyoneWishingFor(DeliveryItemType.ItemTypes.Pillow);
}
