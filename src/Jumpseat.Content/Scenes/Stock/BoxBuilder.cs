namespace Jumpseat.Content;

/// <summary>Makes the boxes in which deliveries arrive.</summary>
public static class BoxBuilder
{
    const float LidSeconds = 0.45f;
    const float PlacerClearance = 0.03f;

    public static Template Template(OrderItemData data) => new($"{data.itemName} box", box => Build(box, data));

    /// <summary>What every delivered box has, whatever it holds: a body, its catalog record and a saved place.</summary>
    public static Box AddBody(SceneObject box, OrderItemData data, Bounds size)
    {
        box.Layer = Layers.Interactable;
        box.AddBox(size);
        box.Add(new OrderItem { data = data });
        return box.Add(new Box());
    }

    /// <summary>Makes an object a full, closed box of stock.</summary>
    public static TakeProductBox Build(SceneObject box, OrderItemData data)
    {
        var model = BoxModel.Build(box, ItemBuilder.ShapeOf(data.type), data.itemCount);
        var outline = box.Add(new Outline());
        outline.Renderers.AddRange(model.Renderers);

        var placer = BuildPlacer(box);
        var contents = box.Add(new ProductBox
        {
            box = AddBody(box, data, BoxModel.Bounds),
            items = [.. model.ItemPoints.Select(point => ItemBuilder.Build(box.Child(data.itemName, point), data))],
            coverAnimation = box.Add(new Animator(Lid(model))),
            placerCollider = placer,
            renderers = model.Renderers,
        });
        box.Add(new PlaceableProductBox { box = contents, placer = placer.Owner });
        return box.Add(new TakeProductBox { box = contents, outlinable = outline, actionSprite = Icons.Named("grab") });
    }

    static Collider BuildPlacer(SceneObject box)
    {
        var placer = box.Child("Placer").Hidden();
        var trigger = placer.AddBox(BoxModel.Bounds.Grown(-PlacerClearance), ColliderKind.Trigger);
        placer.Add(new PlacerCollider { areaType = PlacementArea.AreaTypes.Any });
        return trigger;
    }

    /// <summary>One trigger serves both ways: it closes a lid that is open or opening, and opens any other.</summary>
    static ClipMachine Lid(BoxModel model) =>
        new ClipMachine(new Clip("Open", LidSeconds, model.PoseLid), new Clip("Close", LidSeconds, time => model.PoseLid(1 - time)))
            .OnTrigger("OpenClose", "Close", from: "Open")
            .OnTrigger("OpenClose", "Open");
}
