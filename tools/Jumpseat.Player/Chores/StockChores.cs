using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Player;

/// <summary>Boxes, trays and shelves.</summary>
public static class StockChores
{
    const int MostTraysPerDish = 2;
    const int MostBoxesToMove = 12;
    const float PileWidth = 1.6f;

    static readonly Vector3 TowardAisleAndUp = new(0.6f, 0.6f, 0);
    static readonly Vector3 SpareFloor = new(1.4f, 0, -15);
    static readonly Vector3 BoxCorner = new(CabinPlan.DeliveryPoint.X, 0.6f, CabinPlan.DeliveryPoint.Z);

    extension(Attendant player)
    {
        public SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

        /// <summary>The boxes of stock that lie about.</summary>
        public List<ProductBox> LooseBoxes => player.Game.All<ProductBox>().FindAll(box => box.Owner.IsActive && box.Owner.Layer == Layers.Interactable);

        /// <summary>The single-type shelf of an item; for water, its tray.</summary>
        public ShelfEntry ShelfFor(ItemTypes type) => player.Game.Find<ShelfEntryFilterProduct>(shelf => shelf.itemType == type);

        /// <summary>How many of an item lie on the trays and shelves.</summary>
        public int Shelved(ItemTypes type) => player.Game.All<ShelfEntry>().Select(shelf => shelf.shelfManager).Where(shelf => shelf.type.itemType == type).Sum(shelf => shelf.filledPoints.Count);

        /// <summary>How many of an item are on board: shelved, boxed, or still to be delivered.</summary>
        public int InStock(OrderItemData item) =>
            player.Shelved(item.type)
            + player.Game.All<ProductBox>().Where(box => box.box.data == item).Sum(box => box.items.Count)
            + OrderComponents.Instance.orderManager.orders.Count(order => !order.delivered && order.itemName == item.itemName) * item.itemCount;

        /// <summary>Moves stock out of the way, from the top of the pile down, until a box or crate can be reached.</summary>
        public void DigOut(SceneObject buried)
        {
            player.TryWaitUntil(() => buried.Find<RigidBody>()?.IsAtRest != false, 5);
            for (var moved = 0; !player.CanAimAt(buried); moved++)
            {
                var cover = player.LooseBoxes.Where(box => (box.Owner.Position - buried.Position).Flat().Length() < PileWidth)
                    .OrderBy(box => Vector3.Distance(box.Owner.Position, buried.Position + TowardAisleAndUp))
                    .FirstOrDefault(box => player.CanAimAt(box.Owner));
                if (cover == null || moved > MostBoxesToMove)
                    throw player.Stuck($"{buried.Name} is buried at {buried.Position:F2}");

                player.Take(cover);
                player.ThrowBox(from: SpareFloor - 2 * Vector3.UnitZ, toward: SpareFloor);
            }
        }

        public void Take(ProductBox box)
        {
            player.DigOut(box.Owner);
            player.Use(box.Owner.Get<TakeProductBox>());
            player.WaitUntil(() => player.Hands.playersCurrentBoxInHand == box && SimulationBoxComponents.Instance.boxButtons.buttons.IsShown, 5, $"{box.Owner.Name} to be in the hands");
        }

        /// <summary>Moves items from the held box until it is empty or the shelf is full.</summary>
        public void Unload(ShelfEntry shelf)
        {
            var box = player.Hands.playersCurrentBoxInHand!;
            if (!box.coverIsOpen)
                player.Press(SimulationBoxComponents.Instance.boxButtons.coverButton);

            if (shelf.itemType == ItemTypes.ToiletPaper && Preferences.GetInt(WcDoor.OpenKey) != 1)
            {
                player.Use(player.Game.Find<WcDoor>());
                player.Wait(2);
            }

            player.Use(shelf, until: () => box.IsBoxEmpty() || !HasRoom(shelf));
            player.WaitUntil(() => shelf.shelfManager.items.Count == shelf.shelfManager.filledPoints.Count, 5);
        }

        /// <summary>Throws the held box or product into the bin.</summary>
        public void Bin()
        {
            var thing = player.Hands.playersCurrentBoxInHand?.Owner ?? player.Hands.playersCurrentProductInHand!.Owner;
            // What still holds stock goes only after a hold; an empty box goes at once.
            player.Use(player.Game.Find<TakeTrash>(), until: () => !player.Hands.IsHandFull());
            player.WaitUntil(() => !thing.Exists(), 5, $"{thing.Name} to land in the bin");
        }

        /// <summary>Throws the held box back toward the hatch, out of everybody's way.</summary>
        public void PutBoxAside() => player.ThrowBox(from: new Vector3(CabinPlan.AisleX, 0, -12.4f), toward: BoxCorner);

        void ThrowBox(Vector3 from, Vector3 toward)
        {
            player.WalkTo(from, within: 0.5f);
            player.LookAt(toward);
            player.Press(SimulationBoxComponents.Instance.boxButtons.throwButton);
            player.Wait(1);
        }

        public void Shelve(ProductBox box)
        {
            player.Take(box);
            player.PutAway(box);
        }

        /// <summary>Unloads the held box wherever there is room for its items; then bins it, or puts it aside with what is left.</summary>
        public void PutAway(ProductBox box)
        {
            while (!box.IsBoxEmpty() && player.RoomFor(box.box.data!.type) is { } shelf)
                player.Unload(shelf);

            if (box.IsBoxEmpty())
                player.Bin();
            else
                player.PutBoxAside();
        }

        /// <summary>Unloads the held box wherever there is room for its items, and bins it with whatever is left.</summary>
        public void ShelveAndBin(ProductBox box)
        {
            while (!box.IsBoxEmpty() && player.RoomFor(box.box.data!.type) is { } shelf)
                player.Unload(shelf);

            player.Bin();
        }

        /// <summary>Shelves every box that there is room for, the topmost first.</summary>
        public void ShelveBoxes(Func<ItemTypes, bool>? wanted = null)
        {
            while (player.ShelveOne(item => wanted?.Invoke(item.type) != false))
                continue;
        }

        /// <returns>Whether there was a wanted box that is empty or has room waiting for it.</returns>
        public bool ShelveOne(Func<OrderItemData, bool> wanted)
        {
            var boxes = player.LooseBoxes.Where(box => box.IsBoxEmpty() || (wanted(box.box.data!) && player.RoomFor(box.box.data!.type) != null));
            if (boxes.MaxBy(box => box.Owner.Position.Y - box.items.Count / 10f) is not { } next)
                return false;

            player.Shelve(next);
            return true;
        }

        /// <summary>Takes a tray; one that is in the hands already goes into its slot.</summary>
        public void Take(ShelfEntry tray)
        {
            player.Use(tray);
            player.WaitUntil(() => player.Hands.playersCurrentTrayInHand == tray, 1, $"{tray.Owner.Name} to be in the hands");
            player.WaitForHands();
        }

        public void PutTray(ServiceCartTrayArea slot)
        {
            player.Use(slot);
            player.WaitUntil(() => slot.shelf != null, 1, $"the tray to go into {slot.Owner.Name}");
            player.WaitForHands();
        }

        /// <summary>Takes one pillow, pair of earphones, pot or bottle off its shelf.</summary>
        public void TakeProduct(ItemTypes type)
        {
            // The one nearest the aisle is never hidden by the others.
            var product = player.ShelfFor(type).shelfManager.items.MinBy(item => item.Position.X) ?? throw player.Stuck($"There is no {type} on the shelf");
            player.Use(product.Get<Product>());
            player.WaitUntil(() => player.Hands.playersCurrentProductInHand?.productType == type, 1, $"the {type} to be in the hands");
            player.WaitForHands();
        }

        /// <summary>A shelf or tray that has begun on the type, or else an empty plain tray; the last of those is left to the other dish.</summary>
        public ShelfEntry? RoomFor(ItemTypes type)
        {
            var shelves = player.Game.All<ShelfEntry>().Where(shelf => shelf.IsRunning).ToLookup(shelf => shelf.shelfManager.type.itemType);
            var mayTakeATray = type is ItemTypes.Sandwich or ItemTypes.FruitCake && shelves[type].Count() < MostTraysPerDish;
            return shelves[type].FirstOrDefault(HasRoom) ?? (mayTakeATray ? shelves[ItemTypes.None].FirstOrDefault() : null);
        }

        internal void WaitForHands() => player.Wait(SimulationGameComponents.Instance.gettingStackTimeInSeconds + 0.05f);
    }

    static bool HasRoom(ShelfEntry shelf) => !shelf.shelfManager.IsShelfFull() || shelf.shelfManager.type.itemType == ItemTypes.None;
}
