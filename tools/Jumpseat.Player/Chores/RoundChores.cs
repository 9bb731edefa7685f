using static Jumpseat.Game.Foundation.DeliveryItemType;
using static Jumpseat.Player.ServiceChores;

namespace Jumpseat.Player;

/// <summary>A whole food service: loading the cart, and going round as often as it takes.</summary>
public static class RoundChores
{
    static readonly ItemTypes[] Drinks = [ItemTypes.CoffeePot, ItemTypes.Wine];

    extension(Attendant player)
    {
        /// <summary>Serves every food request that the stock on board allows, for as long as the flight lasts.</summary>
        /// <returns>Whether no request is left.</returns>
        public bool ServeCabin()
        {
            // Whoever is at the toilet is served once back.
            while (player.ServeOnce() || (IsCruising && Requests.Any(player.CanServe) && player.TryWaitUntil(() => !IsCruising || SeatedRequests.Any(player.CanServe), 60)))
                continue;

            return Requests.All(requests => requests.foodRequest == null);
        }

        /// <summary>Loads the cart and goes round with it.</summary>
        /// <returns>Whether anybody could be served.</returns>
        public bool ServeOnce()
        {
            if (IsCruising && Requests.Any(requests => requests.foodRequest != null))
                player.LoadCart();
            if (!IsCruising || !SeatedRequests.Any(player.CanServe))
                return false;

            player.TakeCart();
            player.ServeRound();
            player.LeaveCart();
            return true;
        }

        /// <summary>Puts on the cart the trays and bottles that the open requests call for, unpacking boxes where they run short.</summary>
        public void LoadCart()
        {
            player.ShelveBoxes(type => player.Shelved(type) == 0 && Asking(type) > 0);
            player.LoadFoodTrays();

            var water = player.ShelfFor(ItemTypes.Water);
            if (Asking(ItemTypes.Water) > 0 && water is { IsRunning: true, serviceCartTrayArea.isOnServiceCart: false } && !water.shelfManager.IsShelfEmpty())
            {
                player.Take(water);
                player.PutTray(player.Cart.serviceCartTrayAreas.First(slot => slot.trayType == ItemTypes.Water));
            }

            foreach (var drink in Drinks.Where(drink => Asking(drink) > 0 && player.Shelved(drink) > 0 && player.StandFor(drink)!.activeProduct == null))
                player.PutOnStand(drink);
        }

        public void PutOnStand(ItemTypes drink)
        {
            player.TakeProduct(drink);
            player.Use(player.StandFor(drink)!);
            player.WaitUntil(() => !player.Hands.IsHandFull(), 1, $"the {drink} to go onto its stand");
        }

        /// <summary>With the cart taken, serves from front to back everybody that its load allows.</summary>
        public void ServeRound()
        {
            while (player.Cart.IsServing && IsCruising && SeatedRequests.Where(player.CanServe).MinBy(requests => requests.Owner.Position.Z) is { } next)
            {
                player.PourAhead();
                if (!next.passengerCanvas.BubbleRequestIsOpen())
                    player.PushCartTo(next);
                if (next.foodRequest is not { } wish)
                    continue;

                player.Serve(wish.type);
                player.Pay();
            }

            // The last dish is still in the air.
            player.Wait(1.1f);
        }

        bool CanServe(PassengerRequests passenger) =>
            passenger.foodRequest is { type: var type } && (player.ReadyToServe(type).Any() || player.GlassesFor(type).Any(glass => glass.IsFull || CanFill(glass)));

        /// <summary>Lets glasses fill while the cart rolls.</summary>
        void PourAhead()
        {
            foreach (var drink in Drinks.Where(drink => Asking(drink) > player.GlassesFor(drink).Count(glass => glass.IsFull)))
            {
                if (player.GlassesFor(drink).FirstOrDefault(CanFill) is { liquidBottle.isFillingNow: false } glass)
                    player.Pour(glass);
            }
        }

        void LoadFoodTrays()
        {
            var slots = player.Cart.serviceCartTrayAreas.FindAll(slot => slot.trayType != ItemTypes.Water);
            var wanted = MostWantedTrays(slots.Count);
            foreach (var tray in wanted.FindAll(tray => !tray.serviceCartTrayArea!.isOnServiceCart))
            {
                var home = tray.serviceCartTrayArea!;
                var slot = slots.Find(slot => slot.shelf == null) ?? slots.First(slot => !wanted.Contains(slot.shelf!));
                player.Take(tray);
                if (slot.shelf is { } spent)
                    player.Take(spent);
                player.PutTray(player.Hands.playersCurrentTrayInHand == tray ? slot : home);
            }
        }
    }

    static int Asking(ItemTypes type) => Requests.Count(requests => requests.foodRequest?.type == type);

    static bool CanFill(Glass glass) => glass.liquidBottle.PoursLeft > 0 && glass.Owner.IsShown && !glass.liquid.IsShown;

    /// <summary>The plain trays that meet the most requests between them; among equals, those on the cart already.</summary>
    static List<ShelfEntry> MostWantedTrays(int count)
    {
        var trays = ShelfSave.Instance.shelfEntries.Where(tray => tray.IsRunning && tray.itemType != ItemTypes.Water)
            .OrderByDescending(tray => tray.serviceCartTrayArea!.isOnServiceCart).ToList();
        List<ShelfEntry> chosen = [];
        while (chosen.Count < count && trays.Except(chosen).Where(tray => Gain(tray) > 0).MaxBy(Gain) is { } best)
            chosen.Add(best);
        return chosen;

        int Gain(ShelfEntry tray)
        {
            var type = tray.shelfManager.type.itemType;
            var met = chosen.Where(other => other.shelfManager.type.itemType == type).Sum(other => other.shelfManager.items.Count);
            return Math.Min(tray.shelfManager.items.Count, Asking(type) - met);
        }
    }
}
