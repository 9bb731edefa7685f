/*
 * Builds the counter trays, the labelled shelves, the toilet roll shelf and the bin, and the
 * components that list and save their contents. Build fills the CabinetComponents registry first
 * and then places the objects. Both kinds of shelf go through AddShelf, which gives them an aim
 * area, storage and an entry in StockParts. Trays go through TrayBuilder instead and are recorded
 * beside their slots for ShelfSave.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>Where stock is kept: the trays, the shelves, the bin, and the keepers of their contents.</summary>
public static class ShelfBuilder
{
    /// <summary>
    /// The position here is also the index into the counter's tray slots, so this list may not be
    /// longer than that one.
    /// </summary>
    static readonly ItemTypes[] TrayKinds = [TrayBuilder.Plain, TrayBuilder.Plain, TrayBuilder.Plain, ItemTypes.Water];
    /// <summary>
    /// Paired by position with CounterShelves. Zip stops at the shorter list, so a type without a
    /// position gets no shelf and no error.
    /// </summary>
    static readonly ItemTypes[] CounterShelfTypes = [ItemTypes.Pillow, ItemTypes.CoffeePot, ItemTypes.Wine, ItemTypes.HandPhone];

    public static void Build(SceneKit kit)
    {
        var registry = kit.Attach<CabinetComponents>();
        // The templates come in the order of ItemBuilder.Listed, so a position in this list means
        // the same item there.
        registry.itemsList = registry.Owner.Add(new DeliveryItemsList { items = ItemBuilder.Templates(kit.The<Catalog>()) });
        registry.shelftItemPointsSpawner = registry.Owner.Add(PointsSpawner());
        registry.shelfItemsSaveLoad = registry.Owner.Add(new ShelfItemsSaveLoad());

        var galley = kit.Root.Child("Stock");
        BuildTrays(kit, galley);
        BuildCounterShelves(kit, galley);
        BuildRollShelf(kit);
        BuildBin(kit, galley);
    }

    /// <summary>
    /// Sets the type on the object before the manager is added, so the manager finds it there from
    /// the start.
    /// </summary>
    public static ShelfManager AddStorage(SceneObject shelf, ItemTypes type)
    {
        shelf.Add(new DeliveryItemType { itemType = type });
        return shelf.Add(new ShelfManager());
    }

    static void BuildTrays(SceneKit kit, SceneObject galley)
    {
        var parts = kit.The<StockParts>();
        foreach (var (index, kind) in TrayKinds.Index())
        {
            var place = galley.Child($"Counter slot {index + 1}", CabinPlan.CounterTraySlots[index]);
            var slot = TrayBuilder.BuildSlot(kit, place, kind, isOnCart: false);
            parts.CounterSlots.Add(slot);
            // The water tray is named by its kind and the others by their place, which gives Tray
            // 1, Tray 2, Tray 3 and Water tray. Slot and tray are added in the same pass, so equal
            // indexes in the two lists belong together.
            parts.Trays.Add(TrayBuilder.BuildTray(kit, kind == ItemTypes.Water ? "Water tray" : $"Tray {index + 1}", slot));
        }

        // The counter's slots come first, since the two lists pair up for a new game.
        var save = kit.Attach<ShelfSave>();
        save.shelfEntries.AddRange(parts.Trays);
        // Inserting at the front keeps these slots first even if others have been added to the
        // list already.
        save.serviceCartTrayAreas.InsertRange(0, parts.CounterSlots);
    }

    static void BuildCounterShelves(SceneKit kit, SceneObject galley)
    {
        foreach (var (type, position) in CounterShelfTypes.Zip(CabinPlan.CounterShelves))
        {
            var item = kit.The<Catalog>().Of(type);
            var shelf = galley.Child($"{item.itemName} shelf", position, Mouldings.OnRightWall);
            var model = ShelfModel.Build(shelf, item.itemImage);
            AddShelf(kit, shelf, model, type);
            ShelfSign.Build(shelf, item.itemName, model.Board);
        }
    }

    static void BuildRollShelf(SceneKit kit)
    {
        var shelf = kit.The<CabinParts>().Toilet.RollShelf.Child("Toilet roll shelf");
        shelf.Angles = Mouldings.OnRightWall;
        // AddShelf returns the entry, but the toilet's manager needs only the storage behind it.
        kit.The<WcManager>().shelfManager = AddShelf(kit, shelf, ShelfModel.BuildForRolls(shelf), ItemTypes.ToiletPaper).shelfManager;
    }

    static ShelfEntryFilterProduct AddShelf(SceneKit kit, SceneObject shelf, ShelfModel model, ItemTypes type)
    {
        shelf.Layer = Layers.Interactable;
        var collider = shelf.AddBox(model.Floor, ColliderKind.Target);
        // An empty shelf is aimed at by its floor alone, a filled one by the room from the floor
        // to the top of the board. With a floor that starts at 0 and a board that ends at 0.3, the
        // grown bounds run from -0.03 to 0.33. The collider is passed along so that its size can
        // follow the contents.
        shelf.Add(new ShelfAimArea { collider = collider, bare = model.Floor, withProducts = new Bounds(model.Floor.Min, model.Board.Max).Grown(0.03f) });
        // The assignment stores the entry under its type and returns it too. A second shelf of the
        // same type would replace the first in StockParts.
        return kit.The<StockParts>().Shelves[type] = shelf.Add(new ShelfEntryFilterProduct
        {
            itemType = type,
            shelfManager = AddStorage(shelf, type),
            outlinable = shelf.Add(Outline.Around(model.Body.Owner)),
            actionSprite = Icons.Named("place"),
        });
    }

    static void BuildBin(SceneKit kit, SceneObject galley)
    {
        var body = galley.Child("Bin", CabinPlan.Bin, Mouldings.OnRightWall);
        var model = BinModel.Build(body);
        // The bin has a layer of its own, unlike the shelves, so code that filters by layer must
        // name it separately.
        body.Layer = Layers.Bin;
        body.AddBox(BinModel.Bounds);

        var bin = kit.Attach<TakeTrash>(body);
        (bin.outlinable, bin.actionSprite) = (body.Add(Outline.Around(model.Body.Owner)), Icons.Named("bin"));
        (bin.trashPoint, bin.putSandwichToShelfsTutorial) = (model.Inside, kit.The<PutSandwichToShelfs>());
        bin.holdSeconds = StockTuning.BinHoldSeconds;

        var hud = kit.The<Hud>().Fading;
        // The prompt lives on the HUD and not on the bin, so it fades with the HUD and reads the
        // bin through its reference.
        hud.Add(new BinPrompt { bin = bin, view = BinPromptView.Build(hud) });
    }

    /// <summary>
    /// The arguments run the other way round from the field names: four_X_two takes Points(2, 4).
    /// The dictionary needs each kind to have a different type, since a repeated key throws.
    /// </summary>
    static ShelfItemPointsSpawner PointsSpawner() => new()
    {
        four_X_one_Points = Points(TrayModel.Points(1, 4)),
        four_X_two_Points = Points(TrayModel.Points(2, 4)),
        three_X_two_Points = Points(TrayModel.Points(2, 3)),
        four_X_three_Points = Points(TrayModel.Points(3, 4)),
        itemPoints = ItemKinds.All.ToDictionary(kind => kind.Type, kind => Points(kind.Shape.ShelfPoints)),
    };

    /// <summary>The names of the points are parts of stored keys.</summary>
    static Template Points(Vector3[] places) => new("Points", points =>
    {
        // Numbers start at 1 and follow the array, so the place at index 0 is Point 1. Reordering
        // the places would leave a stored key pointing at a different spot.
        foreach (var (index, place) in places.Index())
            points.Child($"Point {index + 1}", place);
    });
}
