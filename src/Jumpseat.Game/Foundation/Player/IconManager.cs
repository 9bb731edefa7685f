namespace Jumpseat.Game.Foundation;

/// <summary>The icon on the HUD that shows what is in the player's hands.</summary>
public sealed class IconManager : Singleton<IconManager>
{
    /// <summary>The badge that shows each kind in the hands; a kind that is never held has none.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, SceneObject> icons = [];

    public override int CreationOrder => CreationOrders.Foundation;

    public void HandIsFull(DeliveryItemType.ItemTypes type)
    {
        CloseAll();
        IconOf(type)?.Show();
    }

    public void HandIsEmpty() => CloseAll();

    public void CloseAll()
    {
        foreach (var icon in icons.Values)
            icon.Hide();
    }

    SceneObject? IconOf(DeliveryItemType.ItemTypes type) => icons.GetValueOrDefault(type);
}
