/*
 * Works the game's own buttons and objects to order seats, stow their crates, and set seats up in
 * the cabin or take them back. BuySeats orders, waits for deliveries and leaves the crates to
 * StowCrates. PlaceSeat goes the other way: it takes a seat out through the inventory dialog,
 * carries it to its place and confirms there. Nothing is stored here; crates, places and slots are
 * read from the game again at every use.
 */
namespace Jumpseat.Player;

/// <summary>Buying seats, and moving them between the inventory and the cabin.</summary>
public static class FurnishingChores
{
    extension(Attendant player)
    {
        public InventoryManager Inventory => SimulationSceneComponents.Instance.inventoryManager;

        public ObjectPlacer Placer => SimulationSceneComponents.Instance.objectPlacer;

        /// <summary>The places where a seat could go now, from the front.</summary>
        public List<SeatPosition> FreePlaces => player.Game.All<SeatPosition>().FindAll(place => place.IsRunning && place.IsFree);

        public List<TakeInventoryBox> Crates => player.Game.All<TakeInventoryBox>().FindAll(crate => crate.Owner.Layer == Layers.Interactable);

        /// <summary>Orders seats, stowing each crate as it comes.</summary>
        public void BuySeats(OrderItemData kind, int count)
        {
            var queue = OrderComponents.Instance.orderManager;
            var most = OrderComponents.Instance.orderCartManager.limitations.Find(limitation => limitation.data == kind)?.limit ?? count;
            // An order holds at most the item's limit, so 10 seats with a limit of 4 go as 4, 4
            // and 2. Without a limit, most equals count and one order does.
            for (var left = count; left > 0; left -= most)
                player.Order(kind, Math.Min(left, most));

            // Crates count as well, so one that is delivered but not yet stowed keeps the loop
            // going.
            while (queue.orders.Exists(order => !order.delivered && order.itemName == kind.itemName) || player.Crates.Count > 0)
            {
                player.WaitUntil(() => queue.orders.Exists(order => order.delivered) || queue.orders.Count == 0, 300);
                player.Wait(1.5f);
                player.StowCrates();
            }
        }

        public void StowCrates()
        {
            // The highest crate goes first, as it may rest on others. MaxBy gives null once no
            // crate is left, which ends the loop.
            while (player.Crates.MaxBy(crate => crate.Owner.Position.Y) is { } crate)
                player.Stow(crate);
        }

        public void Stow(TakeInventoryBox crate)
        {
            player.DigOut(crate.Owner);
            player.Use(crate);
            player.WaitUntil(() => !crate.Exists(), 3, "the crate to reach the inventory");
        }

        public void OpenInventory()
        {
            if (!player.Inventory.inventoryButton.inventory.IsShown)
                player.Press(player.Inventory.inventoryButton.button);

            // The dialog grows into place.
            player.Wait(0.25f);
        }

        public void CloseInventory() => player.Press(player.Inventory.inventoryButton.closeButton);

        /// <summary>Opens the inventory and the popup of a filled slot.</summary>
        public void PickSlot(int slot = 0)
        {
            player.OpenInventory();
            player.Press(player.Inventory.inventoryUIsFilled[slot].button);
        }

        public void TakeOutSeat(int slot = 0)
        {
            player.PickSlot(slot);
            player.Press(player.Inventory.placeButton);
        }

        /// <summary>Stands in the aisle so that the held seat comes over a place.</summary>
        public void CarryTo(SeatPosition place)
        {
            var target = place.Owner.Position;
            var (across, reach) = (target.X - CabinPlan.AisleX, PlayerTuning.PlacementPoint.Z);
            // Reach is the long side of a right triangle and across a short one: a reach of 2 and
            // an offset of 1.2 put the stop 1.6 before the place. Max keeps the root from being
            // NaN when the place lies further sideways than the reach.
            var along = MathF.Sqrt(MathF.Max(0, reach * reach - across * across));
            player.WalkTo(new Vector3(CabinPlan.AisleX, 0, target.Z - along), within: 0.1f);
            player.LookAt(target + Vector3.UnitY * 0.7f);
        }

        public Seat PlaceSeat(SeatPosition place, int slot = 0)
        {
            player.TakeOutSeat(slot);
            var seat = player.Placer.currentObject!.Get<Seat>();
            player.CarryTo(place);
            player.Press(player.Placer.placeButton);
            player.WaitUntil(() => !place.IsFree, 1, $"a seat to stand at {place.Owner.Position}");
            return seat;
        }

        /// <summary>Places what the inventory holds, for as long as there is room.</summary>
        public void PlaceAllSeats()
        {
            // PlaceSeat waits until its place is taken, so the next round gets another one.
            while (player.Inventory.inventoryUIsFilled.Count > 0 && player.FreePlaces is [var place, ..])
                player.PlaceSeat(place);
        }

        public void TakeBack(Seat seat)
        {
            var piece = seat.Owner.Get<TakeInventoryFurnitures>();
            player.Use(piece, until: () => !piece.Enabled, timeout: 3);
            player.WaitUntil(() => !seat.Exists(), 3);
        }
    }
}
