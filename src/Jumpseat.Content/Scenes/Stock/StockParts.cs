namespace Jumpseat.Content;

/// <summary>The places for stock that other builders point at.</summary>
public sealed class StockParts
{
    /// <summary>The plain trays, the one nearest the cabin first, and then the one for water.</summary>
    public List<ShelfEntry> Trays { get; } = [];

    /// <summary>The slots on the counter, in the order of the trays that start in them.</summary>
    public List<ServiceCartTrayArea> CounterSlots { get; } = [];

    /// <summary>The fixed shelves, by what they hold.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, ShelfEntryFilterProduct> Shelves { get; } = [];
}
