namespace Jumpseat.Game.Stock;

/// <summary>Gives a shelf the points at which items of its type lie.</summary>
public sealed class ShelfItemPointsSpawner : Component
{
    public Template cloth_Points = null!;
    public Template four_X_one_Points = null!;
    public Template four_X_two_Points = null!;
    public Template three_X_two_Points = null!;
    public Template four_X_three_Points = null!;
    public Template fruit_cake_Points = null!;
    public Template water_bottle_Points = null!;
    public Template sandwich_Points = null!;
    public Template coffeePot_Points = null!;
    public Template handPhone_Points = null!;
    public Template wine_Points = null!;
    public Template toiletPaper_Points = null!;
    public Template pillow_Points = null!;

    public void Spawn(SceneObject parent, DeliveryItemType itemType, out SceneObject itemPoints)
    {
        itemPoints = PointsFor(itemType.itemType).Create(parent);
        (itemPoints.LocalPosition, itemPoints.LocalAngles, itemPoints.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    Template PointsFor(DeliveryItemType.ItemTypes type) => type switch
    {
        DeliveryItemType.ItemTypes.Cloth => cloth_Points,
        DeliveryItemType.ItemTypes.FruitCake => fruit_cake_Points,
        DeliveryItemType.ItemTypes.Water => water_bottle_Points,
        DeliveryItemType.ItemTypes.Sandwich => sandwich_Points,
        DeliveryItemType.ItemTypes.CoffeePot => coffeePot_Points,
        DeliveryItemType.ItemTypes.HandPhone => handPhone_Points,
        DeliveryItemType.ItemTypes.Wine => wine_Points,
        DeliveryItemType.ItemTypes.ToiletPaper => toiletPaper_Points,
        DeliveryItemType.ItemTypes.Pillow => pillow_Points,
        _ => four_X_one_Points,
    };
}
