/*
 * Starts in the air with 40 seated passengers and full stock, and hands out wishes before the cart
 * is loaded. The cart then goes to the first passenger for pouring, a sale and a wrong price, and
 * on to the last one. It is left before the pillow is carried over, which is a sale of its own.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tour;

/// <summary>A round with the cart, and a pillow by hand.</summary>
sealed class ServiceChapter : Chapter
{
    static readonly ItemTypes[] Wishes = [ItemTypes.Sandwich, ItemTypes.CoffeePot, ItemTypes.FruitCake, ItemTypes.Wine, ItemTypes.Water];

    protected override void Prepare(PreferenceStore saved)
    {
        SavedGames.FullAirplane(saved);
        saved.SetInt("reviewMode", 1);
        SavedStock.Full(saved);
        SavedFlight.Cruising(saved, passengers: 40);
    }

    protected override void Play()
    {
        // Five wishes repeated 8 times make 40, one for each passenger in list order: the first
        // gets a sandwich, the sixth a sandwich again. That is why a sandwich is served to
        // passengers[0] below.
        var passengers = Game.AskFor([.. Enumerable.Repeat(Wishes, 8).SelectMany(wishes => wishes)]);
        Player.LoadCart();
        Player.Wait(1);
        Shot("loaded-cart", from: new(0.3f, 0, -11.6f), at: CabinPlan.CartParking + Vector3.UnitY);

        Player.AimAt(Player.Cart);
        Player.Interact();
        Player.Wait(3);
        Shot("rolling-out");

        Player.Wait(2);
        Player.PushCartTo(passengers[0]);
        Player.Wait(0.5f);
        Shot("bubbles");

        Player.Pour(Player.Cart.glasses[0]);
        Player.Pour(Player.Cart.glasses[2]);
        Player.Wait(2);
        Shot("pour");

        Player.Serve(ItemTypes.Sandwich);
        Player.Wait(0.4f);
        Shot("terminal");

        Player.Charge("9");
        Player.Wait(0.5f);
        Shot("wrong-price");

        // Settles the sale that the wrong price left open, before the cart moves on.
        Player.Pay();
        Player.PushCartTo(passengers[^1]);
        Shot("last-row");

        Player.LeaveCart();
        HandOverPillow(passengers.MaxBy(passenger => passenger.Owner.Position.X)!);
    }

    void HandOverPillow(PassengerRequests passenger)
    {
        // Clears any other request first, so that the pillow is what this passenger asks for.
        passenger.DeleteOtherRequest();
        passenger.SetNewOtherRequest(Game.Ware(ItemTypes.Pillow));
        Player.TakeProduct(ItemTypes.Pillow);
        Player.AimAt(passenger);
        Shot("pillow");

        Player.Interact();
        Player.Wait(0.6f);
        Shot("pillow-payment");
        Player.Pay();
    }
}
