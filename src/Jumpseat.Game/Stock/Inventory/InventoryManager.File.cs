using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jumpseat.Game.Stock;

// The inventory's file.
public sealed partial class InventoryManager
{
    public const string InventoryFileName = "InventoryData.json";

    // Far more than anyone buys; a larger number is damage, and would take the start-up for ever.
    const int MostSlots = 2000;

    public string saveFilePath = "";

    public void LoadInventory()
    {
        if (Files.Read(saveFilePath, Parse) is { } saved)
            Restore(saved);
        else
            SaveInventory();

        foreach (var empty in inventoryUIsEmpty)
            empty.button.Clicked.Add(ClosePlaceSellButtons);
    }

    public void SaveInventory()
    {
        var saved = new SavedInventory(SlotCount, [.. inventoryUIsFilled.Select(filled => new SavedItem(filled.data!.Name, filled.quantity))]);
        Files.Write(saveFilePath, JsonSerializer.Serialize(saved, InventoryJson.Default.SavedInventory));
    }

    public void AddItemToInventoryFromLoad(InventoryItemData data, byte quantity)
    {
        // A file that lists more kinds than slots loses no furniture over it.
        if (inventoryUIsEmpty.Count == 0)
            CreateNewSlot();

        // The file holds the count itself: raising the kind's starting count by it would add pieces at every start.
        FillFirstEmptySlot(data).RestoreQuantity(quantity);
    }

    void Restore(SavedInventory saved)
    {
        while (SlotCount < saved.SlotCount)
            CreateNewSlot();

        foreach (var item in saved.Items!)
        {
            if (DataObjects.Load<InventoryItemData>($"{InventoryItemData.Folder}/{item!.ItemName}") is { } kind)
                AddItemToInventoryFromLoad(kind, item.Quantity);
            else
                Files.ReportDamage(saveFilePath, $"There is no furniture called \"{item.ItemName}\"; it is left out.");
        }
    }

    // Read as empty, a file of another shape would pass for a new game, and be saved over the furniture.
    static SavedInventory Parse(string text) => JsonSerializer.Deserialize(text, InventoryJson.Default.SavedInventory) switch
    {
        not { SlotCount: >= 0 and <= MostSlots } => throw new JsonException("the number of slots is missing or out of range"),
        not { Items.Count: <= MostSlots } => throw new JsonException("the list of items is missing or too long"),
        { Items: var items } when items.Exists(item => item?.ItemName == null) => throw new JsonException("an item has no name"),
        var saved => saved,
    };

    sealed record SavedInventory([property: JsonRequired] int SlotCount, [property: JsonRequired] List<SavedItem?>? Items);

    sealed record SavedItem([property: JsonRequired] string? ItemName, [property: JsonRequired] byte Quantity);

    [JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(SavedInventory))]
    sealed partial class InventoryJson : JsonSerializerContext;
}
