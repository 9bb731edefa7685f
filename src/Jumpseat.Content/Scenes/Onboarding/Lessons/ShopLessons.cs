/*
 * Adds four steps: open the shop, order, wait for the delivery, pick it up. SilentInFlight is the
 * gate that their detours share, giving silence outside boarding or while the report is open, and
 * null when the player is free to act. AwaitDelivery is also used by PillowLessons.Fetching, which
 * the last step here calls in turn when no box is loose. The shop button and the computer are
 * gathered under one hidden object, which the first step receives.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>The first order, from the shop to the hands. It is for pillows, or for sandwiches while those are still locked.</summary>
static class ShopLessons
{
    public static void Add(SceneKit kit)
    {
        var (shop, screen, cart) = (kit.The<ShopParts>(), kit.The<OrderComputerUI>(), kit.The<OrderCartManager>());
        var (pillows, sandwiches) = (kit.The<Catalog>().Of(DeliveryItemType.ItemTypes.Pillow), kit.The<Catalog>().Of(DeliveryItemType.ItemTypes.Sandwich));
        // Serves twice: as the usual cue of the first step, and in the ordering step whenever the
        // shop has been closed again.
        var toTheShop = new Cue("Time to stock up for the next flight. Press B, or click the shop button on the right.");
        var shopHand = Hints.TappingHand(shop.HudButton.Owner);

        var check = kit.Step<CheckStockTutorial>(toTheShop, SilentInFlight);
        (check.orderComputerUI, check.openShopHandUI, check.needOpenObject) = (screen, shopHand, GatherOpeners(kit, shop));

        // The closed shop is tested first, as the other cues speak of things on its screen. After
        // that, anything in the cart leads to paying. With an empty cart, null keeps the pillow
        // text if pillows are unlocked, and otherwise sandwiches are named.
        var order = cart.tutorial = kit.Step<OrderNewProductTutorial>(new("Passengers love a pillow. Add a box of them to your cart.", IsForDialog: true), () =>
            !screen.ui.IsActive ? SilentInFlight() ?? toTheShop
            : cart.orders.Count > 0 ? Checkout(cart)
            : pillows.IsUnlocked() ? null
            : new Cue("Add a box of sandwiches to your cart.", IsForDialog: true));
        (order.orderComputerUI, order.openShopHandUI, order.canvasGroup) = (screen, shopHand, shop.Group);
        // The product is chosen each time the point is asked for, so the hand moves to the pillow
        // button as soon as pillows are unlocked.
        order.addItemHandUI = Hints.FollowingHand(shop.Group.Owner, () => MiddleOf(shop.AddButtons[pillows.IsUnlocked() ? pillows : sandwiches]));
        order.buyItemHandUI = Hints.TappingHand(shop.BuyButton.Owner);

        AddDelivery(kit, screen);
    }

    /// <summary>A flight lasts until its report is closed.</summary>
    static Cue? SilentInFlight() => Phase == GameState.Boarding && !DayNightCycle.Instance.canvas.IsActive ? null : Cue.Silence;

    /// <summary>
    /// An open shop has to be closed before walking makes sense. Then a player outside or in the
    /// door's corner is led aboard, and only when LeadAboard gives null does the arrow go to the
    /// hatch.
    /// </summary>
    public static Cue AwaitDelivery(SceneKit kit) =>
        kit.The<OrderComputerUI>().ui.IsActive
            ? new Cue("Your order is on its way. Close the shop with Esc.", IsForDialog: true)
            : kit.The<Waypoint>().LeadAboard() ?? AtTheHatch(kit);

    static Cue AtTheHatch(SceneKit kit) => new("Your order comes through the hatch at the far end of the galley. Go and meet it!", kit.The<OrderManager>().spawnPoint);

    static void AddDelivery(SceneKit kit, OrderComputerUI screen)
    {
        const string pickItUp = "Your delivery is here! Aim at the box and press E to pick it up.";
        var (waypoint, queue) = (kit.The<Waypoint>(), kit.The<OrderManager>());

        // Buying an empty cart completes the order step too.
        var wait = kit.Step<WaitForNewProducrtBoxTutorial>(AtTheHatch(kit),
            () => SilentInFlight() ?? (queue.orders.Count > 0 ? AwaitDelivery(kit) : OrderSomething(screen)), turnsView: true);

        // LeadAboard and LeadTo move the same waypoint, so ?? matters: the arrow is put over the
        // box only once the player needs no leading aboard. Without a loose box, Fetching finds
        // the move that leads to a new one.
        var take = kit.Step<TakeNewProductBoxTutorial>(new(pickItUp, waypoint.Owner), () =>
            LooseBoxes.Holding() is not { } box ? PillowLessons.Fetching(kit)
            : screen.ui.IsActive ? new Cue("Your delivery is here! Close the shop with Esc.", IsForDialog: true)
            : SilentInFlight() ?? waypoint.LeadAboard() ?? waypoint.LeadTo(box, pickItUp));
        take.previousTutorial = wait;
    }

    static Cue OrderSomething(OrderComputerUI screen) => screen.ui.IsActive
        ? new Cue("Nothing is on order yet. Add a box to your cart, and buy it.", IsForDialog: true)
        : new Cue("Nothing is on order yet. Press B to open the shop, and buy a box.");

    /// <summary>
    /// Reads from the Buy button whether the order can be paid. The ordering step calls this only
    /// with something in the cart, so a disabled button is not mistaken for an empty cart.
    /// </summary>
    static Cue Checkout(OrderCartManager cart) =>
        new(cart.buyButton.Interactable ? "Now click Buy, or press Enter." : "That is more than you can pay. Clear the cart and choose again.", IsForDialog: true);

    /// <summary>
    /// Null while the button cannot be reached, for instance behind a closed screen, so the hand
    /// gets no point to follow.
    /// </summary>
    static Vector2? MiddleOf(Button button) => World.Current.Ui.Reaches(button.Owner) ? button.Owner.Rect!.OnScreen.Center : null;

    /// <summary>Puts the computer and the HUD's shop button under one hidden object, for the step to show.</summary>
    static SceneObject GatherOpeners(SceneKit kit, ShopParts shop)
    {
        var openers = kit.Root.Child("Shop openers").Hidden();
        // The children are copied with ToArray before the loop, because giving a shape a new
        // parent changes the list being walked.
        var computer = shop.Computer.Owner;

        // Its shape stays on the counter, to be looked at but not used.
        foreach (var shape in computer.Children.ToArray())
            shape.SetParent(kit.Root);

        computer.SetParent(openers);
        // Without the world pose, the button keeps its local placement and is laid out afresh
        // under the new screen.
        shop.HudButton.Owner.SetParent(kit.The<Hud>().FadeWith(openers.Screen("Shop button", Depth.Hud)), keepWorldPose: false);
        return openers;
    }
}
