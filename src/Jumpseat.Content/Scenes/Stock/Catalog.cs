/*
 * Loads the table entries into records once and hands out those same instances to the shop, the
 * boxes and the shelves. Stock, furniture and the cloth are made by property initializers, which
 * run before the constructor makes the expansions. Each record is also added to DataObjects under
 * one of two folder names. The two Of methods find a record by item type or by seat type.
 */
namespace Jumpseat.Content;

/// <summary>The scene's records of everything that can be bought, made from <see cref="CatalogTable"/>.</summary>
public sealed class Catalog
{
    const string ItemFolder = "OrderItemDatas";
    const string ExpansionFolder = "ExpandItemDatas";

    public Catalog()
    {
        Toilet = Load(CatalogTable.Toilet);
        FirstSection = Load(CatalogTable.FirstSection);
        // FirstSection must be loaded before this line, because it is passed as a need of the
        // second section and would otherwise be null.
        SecondSection = Load(CatalogTable.SecondSection, FirstSection);
    }

    /// <summary>In the order of the shop.</summary>
    public IReadOnlyList<OrderItemData> Stock { get; } = [.. CatalogTable.Stock.Select(Load)];

    public IReadOnlyList<OrderItemData> Furniture { get; } = [.. CatalogTable.Furniture.Select(Load)];

    public OrderItemData Cloth { get; } = Load(CatalogTable.Cloth);
    public ExpandItemData Toilet { get; }
    public ExpandItemData FirstSection { get; }
    public ExpandItemData SecondSection { get; }

    /// <summary>
    /// Furniture is not searched. A type that neither the stock nor the cloth has makes First
    /// throw.
    /// </summary>
    public OrderItemData Of(DeliveryItemType.ItemTypes type) => Stock.Append(Cloth).First(item => item.type == type);

    /// <summary>
    /// The enum's value is used as an index, so the furniture table must keep the order of
    /// SeatTypes: value 2 takes the third piece. A value beyond the list throws.
    /// </summary>
    public OrderItemData Of(Seat.SeatTypes type) => Furniture[(int)type];

    static OrderItemData Load(StockEntry entry)
    {
        var kind = ItemKinds.Of(entry.Type);
        // A kind without a served icon gets no menu picture, even if it has a request icon.
        return Load(entry, kind.Icon, kind.ServedIcon == null ? null : kind.RequestIcon);
    }

    static OrderItemData Load(StockEntry entry, Sprite icon, Sprite? menuIcon) => DataObjects.Add(ItemFolder, new OrderItemData
    {
        Name = entry.Name,
        itemName = entry.Name,
        itemImage = icon,
        menuItemImage = menuIcon,
        unitPurchasePrice = entry.Cost,
        maxUnitSalePrice = entry.Highest,
        marketPrice = entry.Market,
        itemCount = entry.Count,
        deliveryTimeInSeconds = entry.DeliverySeconds,
        levelToOrder = entry.Level,
        type = entry.Type,
    });

    /// <summary>A piece comes by itself, and sells back for what it cost.</summary>
    static OrderItemData Load(FurnitureEntry entry) =>
        Load(new StockEntry(entry.Name, DeliveryItemType.ItemTypes.None, entry.Level, Count: 1, entry.Cost, entry.Cost, entry.Cost, entry.DeliverySeconds), Icons.Named(entry.Icon), null);

    static ExpandItemData Load(ExpansionEntry entry, params ExpandItemData[] needs) => DataObjects.Add(ExpansionFolder, new ExpandItemData(needs)
    {
        Name = entry.Name,
        itemName = entry.Name,
        itemImage = Icons.Named(entry.Icon),
        price = entry.Price,
        levelToOrder = entry.Level,
    });
}
