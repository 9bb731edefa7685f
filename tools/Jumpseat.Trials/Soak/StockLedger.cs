using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Trials;

/// <summary>
/// The soak's own account of the stock, since the game keeps no count of what was bought, sold or thrown away. In every
/// frame, what is ordered, in boxes, on shelves and trays, in the hands and on the cart's stands, with what has been sold,
/// used up and thrown away, must add up to what was bought; after a kill, as of the moment that the disk came back to.
/// </summary>
sealed class StockLedger(GameRun game)
{
    /// <summary>How long a unit may be on its way between two places, in none of them.</summary>
    const float LongestLapse = 3;

    static readonly ItemTypes[] Kinds = [.. CatalogTable.Stock.Select(entry => entry.Type), CatalogTable.Cloth.Type];

    readonly Dictionary<string, OrderItemData> wares = [];
    readonly HashSet<OrderManager.Order> knownOrders = new(ReferenceEqualityComparer.Instance);
    Dictionary<SceneObject, (ItemTypes Kind, Place Place, int Units)> lastSeen = [];
    Totals totals = new();
    SceneObject? scene;
    float lapse;
    bool isHeld;

    enum Place { Shelf, Hands, Stand, Box }

    /// <summary>The running sums, as they stood at one moment.</summary>
    public sealed class Totals
    {
        public Dictionary<ItemTypes, int> Bought { get; init; } = [];
        public Dictionary<ItemTypes, int> Sold { get; init; } = [];
        public Dictionary<ItemTypes, int> UsedUp { get; init; } = [];
        public Dictionary<ItemTypes, int> Thrown { get; init; } = [];

        public Totals Copy() => new() { Bought = new(Bought), Sold = new(Sold), UsedUp = new(UsedUp), Thrown = new(Thrown) };
    }

    public Totals Now => totals.Copy();

    /// <summary>Stops checking until <see cref="RollBackTo"/>, as while the game is killed and boots again.</summary>
    public void Hold() => isHeld = true;

    /// <summary>Takes up the sums of the moment that the game has come back to, and checks on from there.</summary>
    public void RollBackTo(Totals moment)
    {
        (totals, isHeld, lapse) = (moment.Copy(), false, 0);
        Rebase();
    }

    /// <summary>Runs after every frame.</summary>
    public void Check()
    {
        if (game.World.Scenes.ActiveIndex != 1 || !OrderComponents.Instance.Exists())
            return;

        if (scene != Scenes.Root || isHeld)
        {
            var isFirst = scene == null;
            scene = Scenes.Root;
            Rebase();
            lapse = 0;
            if (isFirst)
            {
                // What the game starts with counts as bought before.
                foreach (var (kind, units) in InStock(lastSeen))
                    totals.Bought[kind] = units;
            }

            return;
        }

        var places = Places();
        BookOrders();
        BookWhatHasLeft(places);
        if (Discrepancy(places) is { } wrong)
        {
            lapse += game.FrameSeconds;
            if (lapse > LongestLapse)
                throw new FaultException($"The stock does not add up: {wrong}");
        }
        else
        {
            lapse = 0;
        }
    }

    void Rebase()
    {
        wares.Clear();
        foreach (var row in game.All<OrderItemUI>())
        {
            if (row.itemData.type != ItemTypes.None)
                wares.TryAdd(row.itemData.itemName, row.itemData);
        }

        knownOrders.Clear();
        knownOrders.UnionWith(Orders());
        lastSeen = Places();
    }

    void BookOrders()
    {
        foreach (var order in Orders())
        {
            if (knownOrders.Add(order) && WareNamed(order.itemName) is { } ware)
                Add(totals.Bought, ware.type, ware.itemCount * order.quantity);
        }
    }

    /// <summary>Books each unit that is in none of the places it was in a frame ago, by where it was and what has become of it.</summary>
    void BookWhatHasLeft(Dictionary<SceneObject, (ItemTypes Kind, Place Place, int Units)> now)
    {
        foreach (var (thing, (kind, place, units)) in lastSeen)
        {
            if (now.ContainsKey(thing))
                continue;

            var isGone = !thing.Exists();
            var book = (place, isGone) switch
            {
                // A passenger took a roll from the toilet's shelf; a dish leaves its tray for a passenger.
                (Place.Shelf, true) => totals.UsedUp,
                (Place.Shelf, false) when thing.Find<FoodRequest>() != null => totals.Sold,

                // Handed over to a passenger, who has it from the moment it leaves the hands, or on its way to the bin.
                (Place.Hands, true) => totals.Sold,
                (Place.Hands, false) when thing.FindAbove<Passenger>() != null => totals.Sold,
                (Place.Hands, false) => totals.Thrown,

                // A bottle whose last glass has been poured, or that has been cleared away.
                (Place.Stand, _) => totals.Sold,
                (Place.Box, false) => totals.Thrown,
                _ => null,
            };
            if (book != null)
                Add(book, kind, units);
        }

        lastSeen = now;
    }

    string? Discrepancy(Dictionary<SceneObject, (ItemTypes Kind, Place Place, int Units)> places)
    {
        var stock = InStock(places);
        var wrong = Kinds.Where(kind => Of(stock, kind) + Of(totals.Sold, kind) + Of(totals.UsedUp, kind) + Of(totals.Thrown, kind) != Of(totals.Bought, kind)).Select(kind =>
            $"{kind}: {Of(stock, kind)} in stock, {Of(totals.Sold, kind)} sold, {Of(totals.UsedUp, kind)} used up and {Of(totals.Thrown, kind)} thrown away, of {Of(totals.Bought, kind)} bought").ToList();
        return wrong.Count == 0 ? null : string.Join("; ", wrong);

        static int Of(Dictionary<ItemTypes, int> sums, ItemTypes kind) => sums.GetValueOrDefault(kind);
    }

    Dictionary<ItemTypes, int> InStock(Dictionary<SceneObject, (ItemTypes Kind, Place Place, int Units)> places)
    {
        var units = new Dictionary<ItemTypes, int>();
        foreach (var order in Orders())
        {
            if (WareNamed(order.itemName) is { } ware)
                Add(units, ware.type, ware.itemCount * order.quantity);
        }

        foreach (var (kind, _, count) in places.Values)
            Add(units, kind, count);
        return units;
    }

    /// <summary>Every unit that is somewhere in the cabin, with the place it is in and how many units it stands for.</summary>
    Dictionary<SceneObject, (ItemTypes Kind, Place Place, int Units)> Places()
    {
        var places = new Dictionary<SceneObject, (ItemTypes, Place, int)>();
        foreach (var shelf in game.All<ShelfManager>())
        {
            // A point is filled as its item sets off toward it.
            foreach (var item in shelf.filledPoints.SelectMany(point => point.Children))
                places[item] = (shelf.type.itemType, Place.Shelf, 1);
        }

        if (SimulationPlayerComponents.Instance.playersCurrentProductInHand.OrNull() is { } held)
            places[held.Owner] = (held.productType, Place.Hands, 1);

        foreach (var stand in game.All<Stand>())
        {
            if (stand.activeProduct.Exists() && stand.liquidBottle.PoursLeft > 0)
                places[stand.activeProduct] = (stand.standType, Place.Stand, 1);
        }

        foreach (var box in game.All<Box>())
        {
            if (box.data is { type: not ItemTypes.None } ware && IsCounted(box))
                places[box.Owner] = (ware.type, Place.Box, box.Owner.Find<ProductBox>()?.items.Count ?? 1);
        }

        return places;
    }

    /// <summary>A box on its way into the bin is off every layer, and in nobody's hands.</summary>
    bool IsCounted(Box box) =>
        box.Owner.IsActive && (box.Owner.Layer == Layers.Interactable || box.Owner.IsInside(game.Player.Body) || box.Owner == game.Player.Placer.currentObject);

    static IEnumerable<OrderManager.Order> Orders() => OrderComponents.Instance.orderManager.orders.Where(order => !order.delivered);

    OrderItemData? WareNamed(string name) => wares.GetValueOrDefault(name);

    static void Add(Dictionary<ItemTypes, int> sums, ItemTypes kind, int units) => sums[kind] = sums.GetValueOrDefault(kind) + units;
}
