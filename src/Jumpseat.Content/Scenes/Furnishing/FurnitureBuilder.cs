/*
 * Turns the seat entries of FurnishingTuning into furniture that can be ordered, unpacked, placed,
 * sold and taken back. For each entry BuildKind makes one InventoryItemData, which the seat
 * template and the crate template share, and this ties a crate to the seat it yields. Build then
 * fills CabinetComponents with the lists and the save owners. BuildSeat, BuildCrate and
 * BuildCabinet are handed to templates and describe objects to be created later.
 */
namespace Jumpseat.Content;

/// <summary>The kinds of furniture: their templates, the crates they arrive in, and the owners that save them.</summary>
public static class FurnitureBuilder
{
    /// <summary>A thin post through the seat's middle, so that pointing roughly at a free place is enough.</summary>
    static readonly Bounds Probe = new(new(-0.02f, 0.1f, -0.02f), new(0.02f, 1, 0.02f));

    public static void Build(SceneKit kit)
    {
        // ToList runs BuildKind exactly once for each entry. A lazy query could run it again on a
        // second reading and register the crates and data objects twice.
        var kinds = FurnishingTuning.Seats.Select(entry => BuildKind(kit, entry.Type, entry.Name, entry.Stars)).ToList();

        var registry = kit.The<CabinetComponents>();
        registry.seatList = kit.Attach<SeatList>();
        // The templates keep the order of FurnishingTuning.Seats, while a seat's saveIndex is the
        // number of its type, so reordering the entries changes this list but not the indexes.
        registry.seatList.seatObjects = [.. kinds.Select(kind => kind.associatedPrefab!)];
        registry.seatSaveLoad = kit.Attach<SeatSaveLoad>();
        registry.seatSaveLoad.savingObjectName = "Seat";

        registry.cabinetList = kit.Attach<CabinetList>();
        registry.cabinetList.cabinetObjects = [new Template("Cabinet", BuildCabinet)];
        registry.cabinetSaveLoad = kit.Attach<CabinetSaveLoad>();
        registry.cabinetSaveLoad.savingObjectName = "Cabinet";
        registry.shelfList = kit.Attach<ShelfList>();
    }

    public static void BuildCabinet(SceneObject cabinet)
    {
        CabinetModel.Build(cabinet);
        cabinet.Child("Bulk").AddBox(CabinetModel.Bounds);
        cabinet.Add(new Cabinet());
    }

    static InventoryItemData BuildKind(SceneKit kit, Seat.SeatTypes type, string name, byte stars)
    {
        var record = kit.The<Catalog>().Of(type);
        var kind = new InventoryItemData { Name = name, itemImage = record.itemImage, quantity = 1, plusStarWhenPlaced = stars };
        // The kind and its template refer to each other, so the kind is made first and receives
        // its template afterwards.
        kind.associatedPrefab = new Template(name, seat => BuildSeat(seat, type, kind, record));
        kit.The<OrderManager>().orderItems.Add(new Template($"{record.itemName} crate", crate => BuildCrate(crate, kind, record)));
        return DataObjects.Add(InventoryItemData.Folder, kind);
    }

    static void BuildSeat(SceneObject seat, Seat.SeatTypes type, InventoryItemData kind, OrderItemData record)
    {
        SeatBuilder.Build(seat, type);
        // SeatBuilder must have run, as it supplies the outline whose renderers are used below.
        var outline = seat.Get<Outline>();
        var placer = seat.Child("Placer").Hidden();
        // Renderers with blended materials are left out. At least one other must remain, because
        // the first in this list becomes the body that is swapped for a ghost.
        var placeable = seat.Add(new PlaceableInventory
        {
            placer = placer,
            placementCollider = placer.AddBox(Probe, ColliderKind.Trigger),
            renderers = [.. outline.Renderers.Where(renderer => !renderer.Material.IsBlended)],
            freezeRotation = true,
            saveIndex = (int)type,
        });

        placer.Add(new PlacerCollider { areaType = PlacementArea.AreaTypes.Seat });
        var (body, solid) = (placeable.renderers[0], placeable.renderers[0].Mesh);
        // The placer is shown while the seat is held, so its visibility drives the swap. The solid
        // mesh was noted beforehand, so hiding the placer brings back exactly that one.
        placer.Add(new WhileShown(isHeld => body.Mesh = isHeld ? Ghost.Of(solid) : solid));

        seat.Add(new InventoryItem { data = kind });
        seat.Add(new SellableInventoryItem { data = record });
        seat.Add(new TakeInventoryFurnitures { data = kind, placeable = placeable, outlinable = outline, actionSprite = Icons.Named("inventory") });
    }

    static void BuildCrate(SceneObject crate, InventoryItemData kind, OrderItemData record)
    {
        CrateModel.Build(crate, record.itemImage);
        BoxBuilder.AddBody(crate, record, CrateModel.Bounds);
        // The outline is made after the model, so that there is something to draw it around.
        crate.Add(new TakeInventoryBox { data = kind, outlinable = crate.Add(Outline.Around(crate)), actionSprite = Icons.Named("inventory") });
    }
}
