/*
 * Holds references without logic of its own; other code reaches it through
 * SimulationSceneComponents, as the furniture savers do for their template arrays and Cabinet for
 * its save owner and shelf list.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The registry of the shelf, seat and cabinet helpers.</summary>
public sealed class CabinetComponents : Component
{
    public SeatSaveLoad seatSaveLoad = null!;
    public CabinetSaveLoad cabinetSaveLoad = null!;
    public CabinetList cabinetList = null!;
    public SeatList seatList = null!;
    public ShelfItemPointsSpawner shelftItemPointsSpawner = null!;
    public ShelfItemsSaveLoad shelfItemsSaveLoad = null!;
    public ShelfList shelfList = null!;
    public List<ShelfLine> acceptionCabinetLines = [];
    public DeliveryItemsList itemsList = null!;
    public ProductSettings productSettings = null!;
}
