/*
 * Keeps shelf contents in Preferences, under keys built from shelf and point names, and flushes
 * after each change. A value is the item's position in the item list, so reordering that list
 * changes what existing saves mean. ShelfManager writes through SaveNewItem and DeleteItemSave,
 * and for each point that it spawns calls InitializeContent, which turns the index back into an
 * object.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Stores what lies on the shelves: a key for each filled point and one for each typed shelf.</summary>
public sealed class ShelfItemsSaveLoad : Component
{
    static IReadOnlyList<Template> ItemList => SimulationSceneComponents.Instance.cabinetComponents.itemsList.items;

    public void SaveItem(DeliveryItemType.ItemTypes type, string shelfName, string pointName) => Write(ItemKey(shelfName, pointName), type);

    public void SaveShelfType(DeliveryItemType.ItemTypes type, string shelfName) => Write(TypeKey(shelfName), type);

    public void SaveNewItem(DeliveryItemType.ItemTypes type, string shelfName, string pointName)
    {
        SaveItem(type, shelfName, pointName);
        SaveShelfType(type, shelfName);
    }

    public void DeleteItem(string shelfName, string pointName) => Erase(ItemKey(shelfName, pointName));

    public void DeleteShelfType(string shelfName) => Erase(TypeKey(shelfName));

    /// <summary>
    /// With the last item gone the type goes too. GetSavedType then gives None, so a shelf with no
    /// type set in the scene can adopt a new one after a load.
    /// </summary>
    public void DeleteItemSave(DeliveryItemType.ItemTypes type, string shelfName, string pointName, bool shelfIsEmpty)
    {
        DeleteItem(shelfName, pointName);
        if (shelfIsEmpty)
            DeleteShelfType(shelfName);
    }

    /// <summary>What stands for a type in the stored values: its position in the item list, or -1.</summary>
    public int ItemIndex(DeliveryItemType.ItemTypes type) => ItemList.ToList().FindIndex(item => item.Get<DeliveryItemType>().itemType == type);

    public DeliveryItemType.ItemTypes GetSavedType(string shelfName) =>
        Read(TypeKey(shelfName), ItemList)?.Get<DeliveryItemType>().itemType ?? DeliveryItemType.ItemTypes.None;

    /// <summary>
    /// The list must have the same order as ItemList, from which the stored index was taken.
    /// </summary>
    public void LoadItem(out Template? obj, IReadOnlyList<Template> objectList, string shelfName, string pointName) =>
        obj = Read(ItemKey(shelfName, pointName), objectList);

    /// <summary>Brings back the item of one point, if it had one.</summary>
    public void InitializeContent(IReadOnlyList<Template> objectList, string shelfName, string pointName, SceneObject parent, ShelfManager manager)
    {
        LoadItem(out var template, objectList, shelfName, pointName);
        if (template == null)
            return;

        var item = template.Create(parent);
        (item.LocalPosition, item.LocalAngles, item.Layer) = (Vector3.Zero, Vector3.Zero, Layers.Interactable);
        // Moves the point from free to filled; without this the next item would be sent to a point
        // that is already taken.
        manager.AddLoadedItemToList(parent, item);
    }

    static string ItemKey(string shelfName, string pointName) => "SavedShelfItem" + shelfName + pointName;

    static string TypeKey(string shelfName) => "SavedShelfType" + shelfName;

    void Write(string key, DeliveryItemType.ItemTypes type)
    {
        Preferences.SetString(key, ItemIndex(type).ToString());
        Preferences.Flush();
    }

    static void Erase(string key)
    {
        Preferences.Delete(key);
        Preferences.Flush();
    }

    static Template? Read(string key, IReadOnlyList<Template> templates)
    {
        if (!Preferences.Has(key))
            return null;
        // Only the part before the first semicolon counts, so "2;x" gives 2. The -1 that ItemIndex
        // gives for an unlisted type fails the range check, as does 5 in a list of 5.
        if (int.TryParse(Preferences.GetString(key).Split(';')[0], out var index) && index >= 0 && index < templates.Count)
            return templates[index];

        Preferences.ReportDamage($"{key} names no known item, and is passed over.");
        return null;
    }
}
