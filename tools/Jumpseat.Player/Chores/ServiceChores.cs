using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Player;

/// <summary>The cart, the card terminal and what is handed over by hand.</summary>
public static class ServiceChores
{
    static CreditCardPayment Terminal => CreditCardPayment.Instance;
    internal static bool IsCruising => GeneralManager.Instance.GetCurrentState() == GameState.InFlight;
    internal static IEnumerable<PassengerRequests> Requests => PassengerSpawner.Instance.passengerInScene.Select(passenger => passenger.Get<PassengerRequests>());
    internal static IEnumerable<PassengerRequests> SeatedRequests => Requests.Where(requests => requests.passenger.generalState == Passenger.GeneralStates.OnSeat);

    extension(Attendant player)
    {
        public ServiceCart Cart => player.Hands.serviceCart;

        float CartZ => player.Cart.Owner.Position.Z;
        SceneObject CartPad => player.Cart.cartJoystick.FindAll<CartMovement>()[0].Owner;

        public void TakeCart()
        {
            player.Use(player.Cart);
            player.WaitUntil(() => player.Cart.IsServing, 6, "the cart to be taken");

            // It is still swinging into the aisle.
            player.Wait(1);
        }

        /// <summary>Leaves the cart, unless it has left by itself, and waits until it is parked.</summary>
        public void LeaveCart()
        {
            if (player.Cart.IsServing)
                player.Interact();
            player.WaitUntil(() => !player.Cart.isTaken && Vector3.Distance(player.Cart.Owner.Position, CabinPlan.CartParking) < 0.001f, 20, "the cart to be parked");
        }

        /// <summary>Pushes the cart to a passenger's row, so that the bubble shows.</summary>
        public void PushCartTo(PassengerRequests passenger)
        {
            var stop = MathF.Min(passenger.Owner.Position.Z - 1.2f, player.Cart.GetMaxZ());
            var direction = MathF.Sign(stop - player.CartZ);
            player.Push(player.CartPad, direction, until: () => (stop - player.CartZ) * direction <= 0);

            // Bubbles are dealt only while the cart rolls, and only once a second.
            for (var nudges = 0; nudges < 3 && !passenger.passengerCanvas.BubbleRequestIsOpen(); nudges++)
            {
                var lastDeal = player.Cart.lastCheckTime;
                player.WaitUntil(() => Clock.Now - lastDeal > 1);
                player.Push(player.CartPad, -1, until: () => player.Cart.lastCheckTime != lastDeal);
            }
        }

        /// <summary>Starts filling an empty glass.</summary>
        public void Pour(Glass glass)
        {
            player.WaitUntil(() => !glass.liquidBottle.isFillingNow, 5);
            player.Tap(glass.Owner);
            player.WaitUntil(() => glass.IsFull, 1, $"{glass.Owner.Name} to fill");
        }

        /// <summary>Presses a dish or a glass on the cart, which opens the terminal.</summary>
        public void Serve(ItemTypes type)
        {
            if (player.StandFor(type) != null && !player.GlassesFor(type).Any(glass => glass.IsFull))
                player.Pour(player.GlassesFor(type).First(glass => glass.Owner.IsShown && !glass.liquid.IsShown));

            player.WaitUntil(() => player.ReadyToServe(type).Any(item => player.PressPoint(item) != null), 5, $"a {type} within reach on the cart");
            player.Tap(player.ReadyToServe(type).First(item => player.PressPoint(item) != null));
            player.WaitUntil(Terminal.IsScreenOpen, 1, $"the {type} to be sold");
        }

        /// <summary>Types the price that the terminal shows.</summary>
        public void Pay()
        {
            if (Terminal.creditCardMoney.Text != CreditCardPayment.Blank)
                player.PressOnTerminal("C");

            player.Charge(Terminal.totalMoneyText2.Text[1..]);
            player.WaitUntil(() => !Terminal.IsScreenOpen(), 1, "the payment to be accepted");
        }

        /// <summary>Types an amount, with the dot for whatever is not a digit, and confirms it.</summary>
        public void Charge(string amount)
        {
            foreach (var sign in amount)
                player.PressOnTerminal(char.IsAsciiDigit(sign) ? $"{sign}" : ".");
            player.PressOnTerminal("Charge");
        }

        /// <summary>Fetches the pillow or earphones that a passenger asks for, and takes the payment.</summary>
        public void HandOver(PassengerRequests passenger)
        {
            var type = passenger.otherRequest!.type;
            player.TakeProduct(type);
            player.Use(passenger);
            if (Terminal.IsScreenOpen())
            {
                player.Pay();
                player.WaitUntil(() => !player.Hands.IsHandFull(), 2);
                return;
            }

            // The wish has run out on the way.
            player.Use(player.ShelfFor(type));
            player.WaitForHands();
        }

        /// <summary>Meets every wish for a pillow or earphones that the shelves allow.</summary>
        public void HandOverAll()
        {
            while (IsCruising && SeatedRequests.FirstOrDefault(requests => requests.otherRequest is { } wish && player.Shelved(wish.type) > 0) is { } passenger)
                player.HandOver(passenger);
        }

        void PressOnTerminal(string key) => player.Press(Terminal.creditCardScreen.FindAll<Button>().First(button => button.IsRunning && button.Owner.Name == key));

        internal Stand? StandFor(ItemTypes type) => type switch { ItemTypes.CoffeePot => player.Cart.coffee, ItemTypes.Wine => player.Cart.wine, _ => null };

        internal IEnumerable<Glass> GlassesFor(ItemTypes type) => player.Cart.glasses.Where(glass => glass.request.type == type);

        internal IEnumerable<SceneObject> ReadyToServe(ItemTypes type) =>
            player.GlassesFor(type).Where(glass => glass.request.Enabled).Select(glass => glass.Owner)
                .Concat(player.Cart.serviceCartTrayAreas.Select(slot => slot.shelf?.shelfManager).Where(shelf => shelf?.type.itemType == type).SelectMany(shelf => shelf!.items));
    }
}
