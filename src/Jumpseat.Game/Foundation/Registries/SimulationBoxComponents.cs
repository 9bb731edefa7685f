namespace Jumpseat.Game.Foundation;

/// <summary>What every delivered box needs of the scene.</summary>
public sealed class SimulationBoxComponents : Singleton<SimulationBoxComponents>
{
    public BoxButtons boxButtons = null!;
    public BoxSaveLoad boxSaveLoad = null!;

    public override int CreationOrder => CreationOrders.Registry;
}
