using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Content;

/// <summary>Makes a single item of stock, with the rule by which it is served or picked up.</summary>
public static class ItemBuilder
{
    /// <summary>Saved shelves refer to places in this list.</summary>
    public static readonly ItemTypes[] Listed =
    [
        ItemTypes.Cloth, ItemTypes.FruitCake, ItemTypes.Water, ItemTypes.Sandwich, ItemTypes.CoffeePot,
        ItemTypes.HandPhone, ItemTypes.Wine, ItemTypes.ToiletPaper, ItemTypes.Pillow,
    ];

    public static Template[] Templates(Catalog catalog) => [.. Listed.Select(type => Template(catalog.Of(type)))];

    public static Template Template(OrderItemData data) => new(data.itemName, item => Build(item, data));

    public static ItemShape ShapeOf(ItemTypes type) => type switch
    {
        ItemTypes.FruitCake => ItemShape.FruitCake,
        ItemTypes.Water => ItemShape.Water,
        ItemTypes.Sandwich => ItemShape.Sandwich,
        ItemTypes.CoffeePot => ItemShape.CoffeePot,
        ItemTypes.HandPhone => ItemShape.Earphones,
        ItemTypes.Wine => ItemShape.Wine,
        ItemTypes.ToiletPaper => ItemShape.ToiletRoll,
        ItemTypes.Pillow => ItemShape.Pillow,
        _ => ItemShape.Cloth,
    };

    public static SceneObject Build(SceneObject item, OrderItemData data)
    {
        var shape = ShapeOf(data.type);
        var model = shape.Draw(item).Owner;
        var outline = item.Add(Outline.Around(model));
        item.Add(new DeliveryItemType { itemType = data.type });
        item.Add(new DeliveryItemValues { data = data, itemHeight = shape.Bounds.Size.Y, outlinable = outline });

        // A roll vanishes as it leaves its shelf, so the player must not be able to pick one up.
        if (data.type != ItemTypes.ToiletPaper)
            item.AddBox(shape.Bounds, ColliderKind.Target);

        if (data.type is ItemTypes.Sandwich or ItemTypes.FruitCake or ItemTypes.Water)
            item.Add(new FoodRequest { type = data.type, outlinable = outline, actionSprite = Icons.Named("food") });
        else if (data.type != ItemTypes.Cloth)
            item.Add(new Product { productType = data.type, outlinable = outline, actionSprite = Icons.Named("grab") });

        if (data.type is ItemTypes.CoffeePot or ItemTypes.Wine)
            AddPour(item, data.type == ItemTypes.Wine ? PourPose.OfWineBottle(model) : PourPose.OfCoffeePot(model));
        return item;
    }

    static void AddPour(SceneObject bottle, PourPose pose)
    {
        var pour = new Clip("Pour", PourPose.Seconds, time => pose.Apply(time, bottle.FindAbove<Stand>()!.liquidBottle.lastGlass!.Owner));
        bottle.Add(new Animator(new ClipMachine(pour).OnTrigger("Pour", pour.Name)) { Enabled = false });
    }
}
