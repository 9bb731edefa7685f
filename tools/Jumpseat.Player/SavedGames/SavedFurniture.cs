using System.Text.Json;

namespace Jumpseat.Player;

/// <summary>Furniture and expansions for a saved game to start from.</summary>
public static class SavedFurniture
{
    const int StartingSeats = 6;

    public static void AllExpansions(PreferenceStore saved)
    {
        foreach (var expansion in new[] { CatalogTable.Toilet, CatalogTable.FirstSection, CatalogTable.SecondSection })
            saved.SetInt(expansion.Name + "IsExpanded", 1);
    }

    /// <summary>Fills the inventory's slots.</summary>
    public static void Stow(params (string Kind, int Count)[] slots)
    {
        var items = slots.Select(slot => new { itemName = slot.Kind, quantity = slot.Count });
        Files.Write(Files.PathOf(InventoryManager.InventoryFileName), JsonSerializer.Serialize(new { slotCount = slots.Length, items }));
    }

    /// <summary>The longest cabin, filled from the front up to a number of seats, and a satisfaction that fills every one.</summary>
    public static void Seats(PreferenceStore saved, int count)
    {
        AllExpansions(saved);
        saved.SetFloat("PleasureScore", 10);

        var places = Enumerable.Range(0, CabinPlan.RowCount * 4).Select(i => (Row: i / 4, Place: i % 4)).Except(PassengerFlowBuilder.FirstSeats);
        var records = places.Take(count - StartingSeats).Select((place, i) => JsonSerializer.Serialize(new
        {
            saveIndex = 100 + i,
            position = new { x = CabinPlan.SeatXs[place.Place], y = 0, z = CabinPlan.RowZ(place.Row) },
            index = place.Row switch { 2 or 3 => 2, 4 or 5 or 6 => 1, _ => 0 },
        }));
        Files.Write(Files.PathOf("Seat_save.json"), JsonSerializer.Serialize(new { data = records }));
    }
}
