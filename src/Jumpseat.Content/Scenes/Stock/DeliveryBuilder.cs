/*
 * Wires up the delivery queue at the hatch, the places where boxes land, and the buttons and card
 * on the box screen. The order and box components are collected in two registries, OrderComponents
 * and SimulationBoxComponents. Within the queue the bay comes first, since the spawn point is
 * taken from its wall row. The box screen fades with the HUD but is a screen of its own.
 */
namespace Jumpseat.Content;

/// <summary>The delivery queue, the boxes that it drops, and the screens that go with a box.</summary>
public static class DeliveryBuilder
{
    public static void Build(SceneKit kit)
    {
        var registry = kit.Attach<OrderComponents>();
        registry.orderManager = BuildQueue(kit);
        registry.orderDeliveryCanvas = kit.The<OrderDeliveryCanvas>();
        registry.orderCartManager = kit.The<OrderCartManager>();

        var screen = kit.The<Hud>().FadeWith(kit.Root.Screen("Box screen", Depth.Hud));
        var boxes = kit.Attach<SimulationBoxComponents>();
        boxes.boxButtons = BuildButtons(kit, screen);
        boxes.boxSaveLoad = kit.Attach<BoxSaveLoad>();
        boxes.boxSaveLoad.savingObjectName = "Box";
        BuildCard(kit, screen);
    }

    static OrderManager BuildQueue(SceneKit kit)
    {
        // Boxes are pushed toward the manager's left, which this tilt points down a steep chute away from the wall.
        var queue = kit.Attach<OrderManager>(kit.Root.Child("Delivery point", CabinPlan.DeliveryPoint, new Vector3(0, 0, 102)));
        var catalog = kit.The<Catalog>();
        // The templates go in at the front, with the stock in catalog order and the cloth last, so
        // anything already in the list moves behind them.
        queue.orderItems.InsertRange(0, catalog.Stock.Append(catalog.Cloth).Select(BoxBuilder.Template));
        queue.bay = BuildBay(kit, queue.Owner);
        // The first place in the wall row is the mouth itself, so the chute starts in the middle
        // and not at a side.
        queue.spawnPoint = kit.Root.Child("Delivery chute", queue.bay.wallRow[0]);
        queue.firstOrderTimeInSeconds = CatalogTable.FirstDeliverySeconds;
        queue.tutorial = kit.The<WaitForNewProducrtBoxTutorial>();
        return queue;
    }

    static DeliveryBay BuildBay(SceneKit kit, SceneObject hatch)
    {
        // The foot of a box that comes out of the middle of the hatch.
        var mouth = CabinPlan.DeliveryPoint + new Vector3(-0.2f, -BoxModel.Size.Y / 2, 0);
        // The middle comes first and then one place on either side along Z: a mouth at Z 5 gives
        // 5, 5.7 and 4.3. The second row below repeats these three with X greater by 0.95, which
        // makes six places in all.
        Vector3[] wallRow = [mouth, mouth + Vector3.UnitZ * 0.7f, mouth - Vector3.UnitZ * 0.7f];
        var bay = kit.Attach<DeliveryBay>(hatch);
        (bay.wallRow, bay.secondRow) = (wallRow, [.. wallRow.Select(drop => drop + Vector3.UnitX * 0.95f)]);
        (bay.largest, bay.ceilingY) = (CrateModel.Bounds, CabinPlan.CeilingY);
        return bay;
    }

    static BoxButtons BuildButtons(SceneKit kit, SceneObject screen)
    {
        var panel = BoxButtonsPanel.Build(screen);
        var buttons = kit.Attach<BoxButtons>(screen);
        (buttons.buttons, buttons.coverImage) = (panel.Root, panel.CoverIcon);
        (buttons.coverButton, buttons.placeButton, buttons.throwButton) = (panel.Cover, panel.SetDown, panel.Throw);
        (buttons.openCover, buttons.closeCover) = (Icons.Named("box-open"), Icons.Named("box-closed"));
        // The tutorial is asked for from the kit, so this panel and other users of the kit share
        // it.
        buttons.throwBoxToTrashTutorial = kit.The<ThrowBoxToTrashTutorial>();
        return buttons;
    }

    static void BuildCard(SceneKit kit, SceneObject screen)
    {
        var card = BoxCard.Build(screen);
        var information = kit.Attach<BoxInformationUI>(screen);
        (information.ui, information.image, information.name, information.count) = (card.Root, card.Picture, card.Name, card.Count);
    }
}
