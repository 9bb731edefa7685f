using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>Makes trays and the slots that they sit in. Their names are parts of stored keys.</summary>
public static class TrayBuilder
{
    /// <summary>The kind of a tray that takes whatever food it is given first.</summary>
    public const ItemTypes Plain = ItemTypes.None;

    public static ShelfEntry BuildTray(SceneKit kit, string name, ServiceCartTrayArea slot)
    {
        var (kind, isWater) = (slot.trayType, slot.trayType == ItemTypes.Water);
        var body = slot.Owner.Child(name, ServiceCartTrayArea.TrayPosition, slot.needRotation);
        var model = TrayModel.Build(body, isWater);
        body.Layer = Layers.Interactable;

        // It takes in the items and the slot beneath, so that neither is aimed at in its place.
        body.AddBox(Raised(TrayModel.Bounds, kind).Grown(0.01f), ColliderKind.Target);

        var tray = isWater ? new ShelfEntryFilterProduct() : new ShelfEntry();
        (tray.outlinable, tray.actionSprite) = (body.Add(Outline.Around(model.Owner)), Icons.Named("tray"));
        (tray.itemType, tray.shelfManager) = (kind, ShelfBuilder.AddStorage(body, kind));
        tray.tutorial = kit.The<GiveFoodToPassengerTutorial>();
        tray.takeTrayTutorial = kit.The<TakeTrayTutorial>();
        tray.sitTheSeatForTakeOffTutorial = kit.The<SitTheSeatForTakeOff>();
        tray.putSandwichToShelfsTutorial = kit.The<PutSandwichToShelfs>();
        return body.Add(tray);
    }

    public static ServiceCartTrayArea BuildSlot(SceneKit kit, SceneObject slot, ItemTypes kind, bool isOnCart)
    {
        TrayModel.BuildSlot(slot, kind == ItemTypes.Water);
        slot.Layer = Layers.Interactable;
        slot.AddBox(Raised(TrayModel.SlotBounds, kind), ColliderKind.Target);
        return slot.Add(new ServiceCartTrayArea
        {
            trayType = kind,
            isOnServiceCart = isOnCart,
            outlinable = slot.Add(Outline.Around(slot)),
            actionSprite = Icons.Named("place"),
            tutorial = isOnCart ? null : kit.The<TakeServiceCartTutorial>(),
            takeTrayTutorial = kit.The<TakeTrayTutorial>(),
            putTrayToServiceCartTutorial = kit.The<PutTrayToServiceCartTutorial>(),
            giveFoodToPassengerTutorial = kit.The<GiveFoodToPassengerTutorial>(),
        });
    }

    /// <summary>Up to the top of what stands on a tray. Water is taller, which also lets it be aimed at behind the food.</summary>
    static Bounds Raised(Bounds flat, ItemTypes kind) => flat with { Max = flat.Max with { Y = flat.Min.Y + (kind == ItemTypes.Water ? 0.38f : 0.2f) } };
}
