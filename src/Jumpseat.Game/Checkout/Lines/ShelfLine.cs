/*
 * Registers a cabinet's line with the scene, has the saved customers made again at creation, and
 * saves the line on request.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The line at a cabinet of shelves.</summary>
public sealed class ShelfLine : SimulationLine
{
    public ShelfGeneralManager? shelfGeneralManager;
    public bool inScene;
    public AcceptionCabinetSaveLoad saveLoad = null!;
    public Cabinet? cabinet;

    public void AddLineToCabinetsList()
    {
        SimulationSceneComponents.Instance.cabinetComponents.acceptionCabinetLines.Add(this);
        Owner.Parent?.Find<Cabinet>()?.AddShelvesTolShelfList();
    }

    /// <summary>
    /// The customer keeps its current task here, unlike at the checkout counter, where it gets a
    /// new one.
    /// </summary>
    public override void SetCustomerLineAgain(SimulationAI ai) => ai.movement.StartMovement();

    public override void SaveAIsInline()
    {
        saveLoad.ClearSave();
        // Only customers who have arrived are saved; those still walking are in aisAll alone.
        foreach (var customer in aisInLine.Take(MostSaved))
            saveLoad.Save(customer.Get<SimulationAI>(), customer.Get<SimulationAIStory>().prefabIndex);
    }

    protected override void OnCreate()
    {
        if (inScene)
            AddLineToCabinetsList();
        saveLoad.InitializePrisoners();
    }
}
