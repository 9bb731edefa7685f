namespace Jumpseat.Game.Stock;

/// <summary>One kind of furniture. Its name identifies the kind in the inventory file.</summary>
public sealed class InventoryItemData : DataObject
{
    public const string Folder = "InventoryItemDatas";

    public Sprite itemImage = null!;
    public byte quantity = 1;
    public byte plusStarWhenPlaced;
    public Template? associatedPrefab;

    public bool IsPremiumSeat => plusStarWhenPlaced == 4;
}

/// <summary>Tags a piece of furniture with its kind.</summary>
public sealed class InventoryItem : Component
{
    public InventoryItemData data = null!;
}

/// <summary>Tags a piece of furniture with the catalog record whose sale price it fetches.</summary>
public sealed class SellableInventoryItem : Component
{
    public OrderItemData data = null!;
}
