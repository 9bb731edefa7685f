/*
 * Restores the trays at the start: the first DefaultPairs trays get a default slot if they have no
 * record, then LoadShelfsPositions seats the recorded ones through SetFromSave. A tray whose slot
 * is taken or unknown waits until the others are seated, and then looks for a free slot of its
 * type. During play, a slot that receives a tray reports it through ShelfPositionChanged.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Stores which tray sits in which slot, by their names.</summary>
public sealed class ShelfSave : Singleton<ShelfSave>
{
    const int DefaultPairs = 6;

    public List<ShelfEntry> shelfEntries = [];
    public List<ServiceCartTrayArea> serviceCartTrayAreas = [];

    public void ShelfPositionChanged(ShelfEntry shelfEntry, ServiceCartTrayArea serviceCartTrayArea)
    {
        Preferences.SetString(shelfEntry.Owner.Name, shelfEntry.Owner.Name + ";" + serviceCartTrayArea.Owner.Name);
        Preferences.Flush();
    }

    public void LoadShelfsPositions()
    {
        // A tray that was swapped into the hands still names the slot that the other one went into.
        var displaced = new List<ShelfEntry>();
        foreach (var tray in shelfEntries)
        {
            if (!Preferences.Has(tray.Owner.Name))
                continue;

            if (SavedSlot(tray) is { } slot && (slot.shelf == null || slot.shelf == tray))
                slot.SetFromSave(tray);
            else
                displaced.Add(tray);
        }

        // Runs after the loop, so that a displaced tray cannot occupy a slot that a later tray has
        // on record.
        displaced.ForEach(PutInFreeSlot);
    }

    protected override void OnStart()
    {
        foreach (var (tray, slot) in shelfEntries.Zip(serviceCartTrayAreas).Take(DefaultPairs))
        {
            if (!Preferences.Has(tray.Owner.Name))
                ShelfPositionChanged(tray, slot);
        }

        LoadShelfsPositions();
    }

    ServiceCartTrayArea? SavedSlot(ShelfEntry tray)
    {
        // "TrayA;SlotB" splits in two, and the second part names the slot; a value without a
        // semicolon gives null.
        var slotName = Preferences.GetString(tray.Owner.Name).Split(';').ElementAtOrDefault(1);
        var slot = serviceCartTrayAreas.Find(slot => slot.Owner.Name == slotName);
        if (slot == null)
            Preferences.ReportDamage($"{tray.Owner.Name} was stored in an unknown slot, and goes into a free one.");
        return slot;
    }

    void PutInFreeSlot(ShelfEntry tray)
    {
        if (serviceCartTrayAreas.Find(slot => slot.shelf == null && slot.trayType == tray.itemType) is not { } free)
            return;

        free.SetFromSave(tray);
        // Replaces the old record, whose slot went to another tray or is unknown.
        ShelfPositionChanged(tray, free);
    }
}
