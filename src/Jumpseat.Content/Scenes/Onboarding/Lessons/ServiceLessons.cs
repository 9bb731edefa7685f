/*
 * Lines up five steps, from lifting the tray off the counter to serving the first sandwich.
 * Serving supplies the cue for whoever has the cart, both here and in the cruise step of
 * LandingLessons. It compares Z positions: a hungry passenger with a greater Z than the cart is
 * still ahead, and one with an equal or smaller Z counts as passed. IsPaying and IsAnyoneAsking
 * steer both the words and the pointing hand, which keeps the two in agreement.
 */
using static Jumpseat.Content.Lessons;

namespace Jumpseat.Content;

/// <summary>From the tray on the counter to the first sandwich served.</summary>
static class ServiceLessons
{
    static readonly Cue Payment = new("Type the price shown on the card terminal, then press Enter or Charge.", IsForDialog: true);

    public static void Add(SceneKit kit)
    {
        var (tray, cart, seat) = (kit.The<StockParts>().Trays[0], kit.The<ServiceCart>(), kit.The<HostesSeat>());
        var slot = cart.serviceCartTrayAreas[0];

        // Standing up comes first. LeadToTheCounter also moves the shared waypoint, and ?? keeps
        // it from being called while the seat is open.
        var takeTray = kit.Step<TakeTrayTutorial>(
            new("Time for a snack! Aim at the tray of sandwiches on the counter and press E.", tray.PointOver(0.1f)),
            () => WhileSeated(seat) ?? kit.The<Waypoint>().LeadToTheCounter("Your passengers are hungry. Follow the green arrow back into the galley."),
            turnsView: true);
        takeTray.outlinable = tray.outlinable;

        var load = kit.Step<PutTrayToServiceCartTutorial>(new("Aim at a free place on top of the cart and press E.", slot.PointOver(0.1f)), turnsView: true);
        (load.outlinable, load.trayAreas) = (slot.outlinable, cart.serviceCartTrayAreas);

        var takeCart = kit.Step<TakeServiceCartTutorial>(new("Now aim at the side of the cart, below the tray, and press E to take it."));
        (takeCart.outlinable, takeCart.serviceCart) = (cart.outlinable, cart);

        // Null while the cart is in use, so the pushing cue holds only that long; otherwise the
        // short send-off replaces it.
        var push = kit.Step<MoveServiceCartTutorial>(
            new("Push the cart down the aisle: hold W, or drag the pad upward."), () => cart.IsServing ? null : new Cue("Off we go!"));
        push.serviceCart = cart;
        // Up the arrows' side of the pad: anywhere between them, the hand would cover the Push or the Pull row.
        push.handUI = Hints.DraggingHand(cart.cartJoystick.FindAll<CartMovement>()[0].Owner, new Vector2(0, 80), from: new Vector2(-130, -20));

        // The usual cue fits only while a bubble is open and no payment is. In all other cases
        // Serving decides, so its own line for an open bubble is not reached from here.
        var serve = kit.Step<GiveFoodToPassengerTutorial>(
            new("This passenger would like a sandwich. Click one on the tray."), () => IsAnyoneAsking() && !IsPaying ? null : Serving(cart));
        serve.handUI = Hints.FollowingHand(kit.The<Hud>().Fading, () => SandwichToPress(tray));

        // A restart leaves the hands empty and the cart parked.
        load.restartTutorial = takeTray;
        // Pushing and serving share one restart point, since both need the cart in hand.
        push.restartTutorial = serve.restartTutorial = takeCart;
    }

    /// <summary>The next move for one who has the cart.</summary>
    public static Cue Serving(ServiceCart cart) =>
        IsPaying ? Payment
        : !cart.IsServing ? Cue.Silence
        : IsAnyoneAsking() ? new Cue("Click a sandwich for each passenger whose bubble shows one.")
        : FlightTripCanvasManager.NearestHungry() is not { } next ? Cue.Silence
        : next.Position.Z > cart.Owner.Position.Z ? new Cue("Push on with W, a little at a time, until a passenger's bubble shows.")
        : new Cue("You have passed a hungry passenger. Pull back with S until their bubble shows.");

    public static bool IsPaying => CreditCardPayment.Instance.IsScreenOpen();

    /// <summary>The one that shows highest, which keeps the hand clear of the helper.</summary>
    static Vector2? SandwichToPress(ShelfEntry tray)
    {
        // There is nothing to click without an open bubble, and during payment the terminal needs
        // the player's attention, so no point is given.
        if (!IsAnyoneAsking() || IsPaying)
            return null;

        // Starting from null lets the first sandwich always be taken, and makes an empty tray
        // return null.
        Vector2? highest = null;
        foreach (var sandwich in tray.shelfManager.items)
        {
            // A larger Y counts as higher. For points at 310, 342 and 298 the second is kept; on a
            // tie the earlier one stays.
            var point = View.ScreenPoint(sandwich.Get<Collider>().Bounds.Center).XY();
            if (highest == null || point.Y > highest.Value.Y)
                highest = point;
        }

        return highest;
    }

    static bool IsAnyoneAsking() => PassengerSpawner.Instance.IsAnyFoodBubbleOpen();
}
