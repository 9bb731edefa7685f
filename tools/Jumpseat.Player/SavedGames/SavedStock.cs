using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Player;

/// <summary>Stock to start a saved game with.</summary>
public static class SavedStock
{
    /// <summary>Two trays of sandwiches, one of cakes, and every other tray and shelf full.</summary>
    public static void Full(PreferenceStore saved)
    {
        Shelve(saved, "Tray 1", ItemTypes.Sandwich);
        Shelve(saved, "Tray 2", ItemTypes.FruitCake);
        Shelve(saved, "Tray 3", ItemTypes.Sandwich);
        Shelve(saved, "Water tray", ItemTypes.Water);
        foreach (var item in CatalogTable.Stock.Where(item => item.Type is not (ItemTypes.Sandwich or ItemTypes.FruitCake or ItemTypes.Water)))
            Shelve(saved, $"{item.Name} shelf", item.Type);
    }

    /// <summary>Puts items on a tray or shelf; without a count, as many as it holds.</summary>
    public static void Shelve(PreferenceStore saved, string shelf, ItemTypes type, int? count = null)
    {
        var index = $"{ItemBuilder.Listed.IndexOf(type)}";
        saved.SetString($"SavedShelfType{shelf}", index);
        for (var point = 1; point <= (count ?? ItemBuilder.ShapeOf(type).ShelfPoints.Length); point++)
            saved.SetString($"SavedShelfItem{shelf}Point {point}", index);
    }

    /// <summary>Has a box of each item delivered as the game starts.</summary>
    public static void Deliver(PreferenceStore saved, params ItemTypes[] types)
    {
        var indexes = types.Select(type => Array.FindIndex(CatalogTable.Stock, item => item.Type == type));
        saved.SetString("Orders", string.Join(';', indexes.Select(index => $"{CatalogTable.Stock[index].Name}|1|{new DateTime(2020, 1, 1)}|{index}")));
    }
}
