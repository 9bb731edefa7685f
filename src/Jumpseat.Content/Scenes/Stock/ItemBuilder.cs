using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>Makes a single item of stock, with the rule by which it is served or picked up.</summary>
public static class ItemBuilder
{
    /// <summary>Saved shelves refer to places in this list.</summary>
    public static readonly ItemTypes[] Listed = [.. ItemKinds.All.Select(kind => kind.Type)];

    public static Template[] Templates(Catalog catalog) => [.. Listed.Select(type => Template(catalog.Of(type)))];

    public static Template Template(OrderItemData data) => new(data.itemName, item => Build(item, data));

    /// <summary>A box of furniture shows a cloth on its sticker, since no kind of stock is in it.</summary>
    public static ItemShape ShapeOf(ItemTypes type) => ItemKinds.Find(type)?.Shape ?? ItemShape.Cloth;

    public static SceneObject Build(SceneObject item, OrderItemData data)
    {
        var kind = ItemKinds.Find(data.type) ?? ItemKinds.Of(ItemTypes.Cloth);
        var shape = kind.Shape;
        var model = shape.Draw(item).Owner;
        var outline = item.Add(Outline.Around(model));
        item.Add(new DeliveryItemType { itemType = data.type });
        item.Add(new DeliveryItemValues { data = data, itemHeight = shape.Bounds.Size.Y, outlinable = outline });

        if (kind.IsPickedUp)
            item.AddBox(shape.Bounds, ColliderKind.Target);

        if (kind.Serving == Serving.FromTheCart)
            item.Add(new FoodRequest { type = data.type, outlinable = outline, actionSprite = Icons.Named("food") });
        else if (kind.Serving == Serving.Carried)
            item.Add(new Product { productType = data.type, outlinable = outline, actionSprite = Icons.Named("grab") });

        if (kind.Pour is { } pour)
            AddPour(item, pour(model));
        return item;
    }

    static void AddPour(SceneObject bottle, PourPose pose)
    {
        var pour = new Clip("Pour", PourPose.Seconds, time => pose.Apply(time, bottle.FindAbove<Stand>()!.liquidBottle.lastGlass!.Owner));
        bottle.Add(new Animator(new ClipMachine(pour).OnTrigger("Pour", pour.Name)) { Enabled = false });
    }
}
