/*
 * Builds the stocked cabinet, the two lines and the CustomerFlow that holds them all. The cabinet
 * line follows placed nodes, while the counter line runs straight along +z at a fixed spacing.
 * Each ware gets one template, which both fills its shelf and is kept in the flow's goods by type.
 * The spawner has to exist already, and the counter later reads the line registered here.
 */
namespace Jumpseat.Content;

/// <summary>The cabinet with its goods and its node line, the straight line at the counter, and the flow of customers through both.</summary>
static class LinesBuilder
{
    public static void Build(SceneKit kit)
    {
        var unit = ShelvingModel.Build(kit.Root, KioskPlan.Cabinet);
        unit.AddBox(ShelvingModel.Bounds);

        var flow = kit.Attach<CustomerFlow>();
        flow.spawner = kit.The<SimulationAISpawner>();
        flow.cabinetLine = BuildCabinetLine(kit, unit);
        flow.counterLine = BuildCounterLine(kit);
        flow.cabinet = kit.Attach<AcceptionCabinet>(unit);
        flow.cabinet.line = flow.cabinetLine;
        (flow.secondsBetweenArrivals, flow.secondsToPick) = (KioskTuning.SecondsBetweenArrivals, KioskTuning.SecondsToPick);
        (flow.longestCabinetLine, flow.longestCounterLine) = (KioskPlan.CabinetLine.Length, KioskTuning.LongestCounterLine);
        (flow.fewestProducts, flow.mostProducts) = (KioskTuning.FewestProducts, KioskTuning.MostProducts);
        flow.wares = [.. KioskTuning.Goods.Select(good => good.Type)];

        // The position in Goods is also the board number, so reordering the list moves wares to
        // other boards.
        foreach (var (board, (type, price)) in KioskTuning.Goods.Index())
        {
            // Keyed by type: a second entry of the same type would replace the first one's
            // template in the flow, though both boards would be filled.
            var template = flow.goods[type] = ProductOf(new OrderItemData { itemName = $"{type}", type = type, unitSalePrice = price });
            foreach (var place in ShelvingModel.PlacesOn(board))
            {
                var product = template.Create(unit);
                // Places are relative to the cabinet, which is the product's parent, so set the
                // local position and not the world one.
                product.LocalPosition = place;
                flow.cabinet.AddItemToShelfList(product.Get<DeliveryItemType>());
            }
        }
    }

    static ShelfLine BuildCabinetLine(SceneKit kit, SceneObject unit)
    {
        // The line's own object stands at the last node, so the plan needs at least one.
        var line = kit.Attach<ShelfLine>(kit.Root.Child("Cabinet line", KioskPlan.CabinetLine[^1]));
        (line.lineType, line.lookPoint, line.inScene) = (QueueShape.LineType.Node, unit, true);
        line.nodesParent = kit.Root.Child("Cabinet line's nodes");
        // Children are added in plan order, one for each customer the line may hold, since the
        // flow's limit is this same array's length.
        foreach (var node in KioskPlan.CabinetLine)
            line.nodesParent.Child("Node", node);

        line.saveLoad = line.Owner.Add(new AcceptionCabinetSaveLoad { line = line });
        return line;
    }

    static ServicePointLine BuildCounterLine(SceneKit kit)
    {
        var line = kit.Attach<ServicePointLine>(kit.Root.Child("Counter line", KioskPlan.CounterLine));
        (line.lineType, line.lineAxis, line.lineDirection) = (QueueShape.LineType.Straigt, QueueShape.LineAxis.Z, QueueShape.LineDirection.Plus);
        line.lineDistance = KioskPlan.LineSpacing;
        line.lookPoint = kit.Root.Child("Cashier", KioskPlan.Cashier);
        line.saveLoad = line.Owner.Add(new ServicePointSaveLoad());
        // The assignment's value is the line itself, so this registers and returns it in one step.
        return kit.The<SimulationSceneComponents>().servicePointLine = line;
    }

    /// <summary>
    /// The lambda is the template's recipe. The shape supplies the drawing, the outline, the box
    /// and the item height, so these stay in agreement for each type.
    /// </summary>
    static Template ProductOf(OrderItemData data) => new(data.itemName, product =>
    {
        var shape = ItemBuilder.ShapeOf(data.type);
        var outline = product.Add(Outline.Around(shape.Draw(product).Owner));
        // The target box starts switched off, so a product on the shelf cannot be aimed at until
        // something enables it.
        product.AddBox(shape.Bounds, ColliderKind.Target).Enabled = false;
        product.Add(new DeliveryItemType { itemType = data.type });
        product.Add(new DeliveryItemValues { data = data, itemHeight = shape.Bounds.Size.Y, outlinable = outline });
    });
}
