namespace Jumpseat.Game.Foundation;

/// <summary>An object that is re-created in its place on the next run.</summary>
public abstract class SaveableObject : Component
{
    /// <summary>The number of the object's record.</summary>
    public int saveIndex;

    /// <summary>Set on objects that the scene itself contains.</summary>
    public bool startsInScene;

    /// <summary>The save owner; some objects find theirs only once they are in the scene.</summary>
    public SaveLoad? saveLoad;

    bool isDeleted;

    SaveLoad SaveOwner => saveLoad ?? throw new InvalidOperationException($"{Owner.Name} has no save owner.");

    /// <summary>What is carried can reach through a wall, which is no place to come back to.</summary>
    bool IsCarried => Owner.IsInside(SimulationPlayer.Instance.OrNull()?.Owner);

    /// <summary>The place of the object's template in its save owner's list.</summary>
    public abstract int IndexInList();

    public void Save()
    {
        isDeleted = false;
        SaveOwner.Save(Owner.Position, Owner.Angles, IndexInList(), this);
    }

    /// <summary>Never brings back a deleted record: a box on its way into the bin must stay gone.</summary>
    public void ReSave()
    {
        if (!isDeleted && !IsCarried)
            SaveOwner.ReSave(Owner.Position, Owner.Angles, IndexInList(), saveIndex);
    }

    public void ReSaveWithoutOnApplicationQuit()
    {
        if (!startsInScene)
            ReSave();
    }

    public void UnSave()
    {
        isDeleted = true;
        SaveOwner.DeleteSave(saveIndex);
    }
}
