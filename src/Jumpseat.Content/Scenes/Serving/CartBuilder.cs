/*
 * Builds the service cart at its parking place and everything that rides on it: camera, touch pad,
 * tray slots, two drink stands and their glasses. All of it hangs under the cart's body, apart
 * from the pad, which has its own screen. Build attaches the one ServiceCart first, and the
 * helpers then fill in its fields and lists. The stands must come before the glasses, because each
 * glass takes its bottle from a finished stand.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>The service cart with its camera, its pad, and the places for trays and drinks on top of it.</summary>
public static class CartBuilder
{
    const int CameraPriority = 10;

    /// <summary>
    /// The index of a kind is also the index of its place in CartModel.SlotPoints, so a new entry
    /// here needs a point there.
    /// </summary>
    static readonly ItemTypes[] SlotKinds = [TrayBuilder.Plain, TrayBuilder.Plain, ItemTypes.Water];

    public static void Build(SceneKit kit)
    {
        var body = kit.Root.Child("Service cart", CabinPlan.CartParking);
        var model = CartModel.Build(body);
        body.Layer = Layers.Interactable;
        body.AddBox(CartModel.Bounds);

        var cart = kit.Attach<ServiceCart>(body);
        cart.outlinable = body.Add(Outline.Around(model.Owner));
        (cart.actionSprite, cart.exitSprite) = (Icons.Named("food"), Icons.Named("exit"));
        (cart.expand1Data, cart.expand2Data) = (kit.The<Catalog>().FirstSection, kit.The<Catalog>().SecondSection);
        // The tutorials may not be attached yet; the kit gives out the same instance whichever
        // builder asks first.
        cart.tutorial = kit.The<GiveFoodToPassengerTutorial>();
        cart.putTrayToServiceCartTutorial = kit.The<PutTrayToServiceCartTutorial>();
        cart.takeServiceCartTutorial = kit.The<TakeServiceCartTutorial>();

        BuildControls(kit, cart);
        BuildSlots(kit, cart);
        cart.coffee = BuildStand(kit, ItemTypes.CoffeePot, CartModel.CoffeeStandPoint);
        cart.wine = BuildStand(kit, ItemTypes.Wine, CartModel.WineStandPoint);
        BuildGlasses(cart, cart.coffee, "Coffee cup", CartModel.CupPoints, GlassModel.BuildCup);
        BuildGlasses(cart, cart.wine, "Wine glass", CartModel.WineGlassPoints, GlassModel.BuildWineGlass);
    }

    static void BuildControls(SceneKit kit, ServiceCart cart)
    {
        cart.cameraObject = cart.Owner.Child("Cart camera", CartModel.CameraPosition, CartModel.CameraAngles).Hidden();
        cart.cameraObject.Add(new Camera { FieldOfView = CartModel.CameraFieldOfView, Priority = CameraPriority });
        cart.Owner.Add(new CartBay { parking = CabinPlan.CartParking, bay = Bay() });
        cart.cameraObject.Add(new CartHandBack { cart = cart, button = kit.The<InteractButton>() });

        var pad = CartPad.Build(kit.Root.Screen("Cart screen", Depth.Hud));
        var movement = pad.Zone.Owner.Add(new CartMovement { containerRect = pad.Zone, joystickBG = pad.Stick, joystickHandle = pad.Knob });
        pad.Zone.Owner.Add(new KeyStick());
        movement.touchZoneOutputEvent.Add(cart.MoveCart);
        cart.cartJoystick = pad.Root;
        // The handler is added once for the whole scene and not taken off here, so Exit is called
        // at each press that the button reports, also when nobody is at the cart.
        kit.The<InteractButton>().OnButtonDown.Add(cart.Exit);
        ShowWaiting(pad);
    }

    /// <summary>The parked cart's place out to the wall, less the leeway of a player who only leans against it.</summary>
    static Bounds Bay()
    {
        var parked = CartModel.Bounds.Moved(CabinPlan.CartParking).Grown(-CartBay.Leeway);
        return parked with { Max = parked.Max with { X = CabinPlan.RightWallX } };
    }

    static void ShowWaiting(CartPad pad)
    {
        // Holds the number last drawn, so the pad is redrawn only on a change: going from 0 to 3
        // draws once, and further frames at 3 draw nothing. Starting at 0 means that nothing is
        // drawn until someone is hungry.
        var shown = 0;
        pad.Root.Add(new Motion(_ =>
        {
            var count = FlightTripCanvasManager.CountHungry();
            if (count != shown)
                pad.ShowWaiting(shown = count);
        }));
    }

    static void BuildSlots(SceneKit kit, ServiceCart cart)
    {
        foreach (var (index, kind) in SlotKinds.Index())
        {
            var place = cart.Owner.Child($"Cart slot {index + 1}", CartModel.SlotPoints[index]);
            cart.serviceCartTrayAreas.Add(TrayBuilder.BuildSlot(kit, place, kind, isOnCart: true));
        }

        // AddRange copies the entries present now, so this has to follow the loop. The save then
        // refers to the very slots that the cart uses.
        kit.The<ShelfSave>().serviceCartTrayAreas.AddRange(cart.serviceCartTrayAreas);
    }

    /// <summary>
    /// Makes the stand for one drink; the catalog item gives its names and the bottle's template.
    /// The cart comes from the kit and is the one that Build attached.
    /// </summary>
    static Stand BuildStand(SceneKit kit, ItemTypes type, Vector3 position)
    {
        var (cart, item) = (kit.The<ServiceCart>(), kit.The<Catalog>().Of(type));
        var body = cart.Owner.Child($"{item.itemName} stand", position);
        StandModel.Build(body);
        body.Layer = Layers.Interactable;
        body.AddBox(StandModel.Bounds, ColliderKind.Target);

        var stand = body.Add(new Stand
        {
            standType = type,
            jumpPoint = body.Child("Bottle foot", Vector3.UnitY * StandModel.TopY),
            productPrefab = ItemBuilder.Template(item),
            outlinable = body.Add(Outline.Around(body)),
            actionSprite = Icons.Named("place"),
        });
        // The bottle is a child of the cart and not of the stand, and it is made second because it
        // needs the finished stand. The link goes both ways, and BuildGlasses reads it from the
        // stand.
        stand.liquidBottle = cart.Owner.Child($"{item.itemName} bottle").Add(new LiquidBottle { stand = stand, serviceCart = cart });
        InviteDrink(stand);
        return stand;
    }

    /// <summary>While its drink is carried, an empty stand has an arrow over it and is easy to hit.</summary>
    static void InviteDrink(Stand stand)
    {
        var arrow = GuidanceArrow.Build(stand.Owner.Child("Arrow point", Vector3.UnitY * StandModel.Bounds.Max.Y));
        // This wide box comes on top of the stand's normal one, which keeps its own size for the
        // times when no drink is awaited.
        var target = stand.Owner.AddBox(StandModel.WideBounds, ColliderKind.Target);
        stand.Owner.Add(new Motion(_ =>
        {
            // One condition drives both, so the arrow is never shown without the larger target.
            // The motion sits on the stand, not on the arrow that it hides.
            target.Enabled = stand.AwaitsHeldDrink;
            arrow.SetShown(target.Enabled);
        }));
    }

    static void BuildGlasses(ServiceCart cart, Stand stand, string name, Vector3[] places, Func<SceneObject, GlassModel> draw)
    {
        foreach (var (index, place) in places.Index())
        {
            var body = cart.Owner.Child($"{name} {index + 1}", place);
            var model = draw(body);
            var collider = body.AddBox(model.Bounds, ColliderKind.Target);
            // The glass starts with both its collider and its request switched off, so it can be
            // neither hit nor asked for until other code enables them.
            collider.Enabled = false;

            // The glass is made before its request because the request needs it; the glass then
            // gets its link back.
            var glass = body.Add(new Glass { fullScaleY = 1, liquid = model.Liquid, liquidBottle = stand.liquidBottle });
            glass.request = body.Add(new LiquidRequest
            {
                Enabled = false,
                glass = glass,
                type = stand.standType,
                outlinable = body.Add(Outline.Around(model.Body.Owner)),
                actionSprite = Icons.Named("food"),
            });
            // Both lists grow together, so a glass and its collider have the same index. Cups come
            // first and wine glasses after them, in the order of the calls in Build.
            cart.glasses.Add(glass);
            cart.glassColliders.Add(collider);
        }
    }
}
