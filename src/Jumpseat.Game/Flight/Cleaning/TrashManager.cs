/*
 * Spots register through AddGarbage, OpenDirts soils about half, and each cleaned spot asks here
 * whether the checklist line is done.
 */
namespace Jumpseat.Game.Flight;

/// <summary>Knows every ordinary dirt spot, and dirties some of them after each flight.</summary>
public sealed class TrashManager : Singleton<TrashManager>
{
    public List<Dirt> garbages = [];
    public int currentIndex;

    public void AddGarbage(Dirt dirt)
    {
        // The index is part of the spot's storage key, so a changed order of registration would
        // give spots each other's saved state.
        dirt.index = currentIndex++;
        garbages.Add(dirt);
    }

    public bool IsAllGarbageCleaned() => !garbages.Exists(static dirt => dirt.IsDirty);

    public void CheckAllGarbagesCleaned()
    {
        if (IsAllGarbageCleaned())
            CheckListManager.Instance.ReportDone(ChekcListItemType.CleanTheAirplane);
    }

    public void OpenDirts()
    {
        foreach (var dirt in garbages)
        {
            if (Chance.Range(0, 2) == 1)
                dirt.OpenDirt();
        }
    }
}
