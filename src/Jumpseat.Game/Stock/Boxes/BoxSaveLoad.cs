namespace Jumpseat.Game.Stock;

/// <summary>Keeps where the boxes lie. It brings them back before any start step runs.</summary>
public sealed class BoxSaveLoad : SaveLoad
{
    protected override void OnCreate()
    {
        saveFilePath = Files.PathOf(savingObjectName + "_save.json");
        LoadContentCount();
        base.OnCreate();
        InitializeContents(SimulationSceneComponents.Instance.orderComponents.orderManager.orderItems);
    }
}
