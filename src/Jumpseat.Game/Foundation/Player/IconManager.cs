namespace Jumpseat.Game.Foundation;

/// <summary>The icon on the HUD that shows what is in the player's hands.</summary>
public sealed class IconManager : Singleton<IconManager>
{
    public SceneObject fruitCake = null!;
    public SceneObject wine = null!;
    public SceneObject sandwich = null!;
    public SceneObject pillow = null!;
    public SceneObject earphone = null!;
    public SceneObject coffee = null!;
    public SceneObject water = null!;

    public override int CreationOrder => CreationOrders.Foundation;

    public void HandIsFull(DeliveryItemType.ItemTypes type)
    {
        CloseAll();
        IconOf(type)?.Show();
    }

    public void HandIsEmpty() => CloseAll();

    public void CloseAll()
    {
        foreach (var icon in (ReadOnlySpan<SceneObject>)[fruitCake, wine, sandwich, pillow, earphone, coffee, water])
            icon.Hide();
    }

    SceneObject? IconOf(DeliveryItemType.ItemTypes type) => type switch
    {
        DeliveryItemType.ItemTypes.FruitCake => fruitCake,
        DeliveryItemType.ItemTypes.Water => water,
        DeliveryItemType.ItemTypes.Sandwich => sandwich,
        DeliveryItemType.ItemTypes.CoffeePot => coffee,
        DeliveryItemType.ItemTypes.HandPhone => earphone,
        DeliveryItemType.ItemTypes.Wine => wine,
        DeliveryItemType.ItemTypes.Pillow => pillow,
        _ => null,
    };
}
