namespace Jumpseat.Game.Stock;

/// <summary>An owner of saved furniture, which puts its pieces back in its start step.</summary>
public abstract class FurnitureSaveLoad : SaveLoad
{
    protected abstract Template[] TemplatesIn(CabinetComponents registry);

    protected override void OnStart()
    {
        saveFilePath = Files.PathOf(savingObjectName + "_save.json");
        LoadContentCount();
        InitializeContents(TemplatesIn(SimulationSceneComponents.Instance.cabinetComponents));
    }
}

/// <summary>Keeps the furniture that the player has placed.</summary>
public sealed class SeatSaveLoad : FurnitureSaveLoad
{
    protected override Template[] TemplatesIn(CabinetComponents registry) => registry.seatList.seatObjects;
}

/// <summary>Keeps the cabinets.</summary>
public sealed class CabinetSaveLoad : FurnitureSaveLoad
{
    protected override Template[] TemplatesIn(CabinetComponents registry) => registry.cabinetList.cabinetObjects;
}
