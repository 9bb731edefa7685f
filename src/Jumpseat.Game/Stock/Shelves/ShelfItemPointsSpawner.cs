namespace Jumpseat.Game.Stock;

/// <summary>Gives a shelf the points at which items of its type lie.</summary>
public sealed class ShelfItemPointsSpawner : Component
{
    public Template four_X_one_Points = null!;
    public Template four_X_two_Points = null!;
    public Template three_X_two_Points = null!;
    public Template four_X_three_Points = null!;

    /// <summary>The points for each kind of stock; anything else lies in a row of four.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, Template> itemPoints = [];

    public void Spawn(SceneObject parent, DeliveryItemType itemType, out SceneObject itemPoints)
    {
        itemPoints = PointsFor(itemType.itemType).Create(parent);
        (itemPoints.LocalPosition, itemPoints.LocalAngles, itemPoints.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
    }

    Template PointsFor(DeliveryItemType.ItemTypes type) => itemPoints.GetValueOrDefault(type, four_X_one_Points);
}
