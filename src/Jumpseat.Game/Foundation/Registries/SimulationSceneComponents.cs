/*
 * Gives other code one place to reach the scene's managers, as SimulationMovement does to find the
 * player. It holds references and one shared flag, rotationActive, which SimulationRotation sets
 * on press and clears on release.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The game scene's main managers and panels.</summary>
public sealed class SimulationSceneComponents : Singleton<SimulationSceneComponents>
{
    public SimulationPlayerComponents playerComponents = null!;

    /// <summary>True while the look pad is pressed.</summary>
    public bool rotationActive;

    public ServicePointManager? servicePoint;
    public SimulationBoxComponents boxComponents = null!;
    public DayStatistics dayStatistics = null!;
    public DayNightCycle dayNightCycle = null!;
    public UIComponents uiComponents = null!;
    public OrderComponents orderComponents = null!;
    public ObjectPlacer objectPlacer = null!;
    public InventoryManager inventoryManager = null!;
    public RVSpawner rvSpawner = null!;
    public SimulationAIComponents? aiComponents;
    public ServicePointLine? servicePointLine;
    public CabinetComponents cabinetComponents = null!;

    /// <summary>
    /// Registers ahead of the Foundation managers and ordinary components, so their creation steps
    /// can already use Instance.
    /// </summary>
    public override int CreationOrder => CreationOrders.Registry;
}
