/*
 * Sorts what the held piece's trigger meets into matching areas and obstacles, and reports both to
 * the placer, which keeps the lists.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The trigger of a held piece, which tells the placement mode what the piece touches.</summary>
public sealed class PlacerCollider : TriggerSensor
{
    public PlacementArea.AreaTypes areaType;

    ObjectPlacer objectPlacer = null!;

    protected override void OnCreate() => objectPlacer = SimulationSceneComponents.Instance.objectPlacer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Find<PlacementArea>() is { } area)
        {
            // An area of another kind is passed over: it neither allows the piece nor blocks it.
            if (area.areaType == areaType)
                objectPlacer.TriggerEnterForCorrectArea(other.Owner);
        }
        else if (!other.Owner.IsInside(objectPlacer.currentObject) && other is not CharacterController)
        {
            // The piece's own parts and character controllers never get here, so neither blocks
            // placing.
            objectPlacer.TriggerEnterForObject(other.Owner);
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        // The kind needs no test on leaving, since removing an area that was not listed changes
        // nothing.
        if (other.Owner.Find<PlacementArea>() == null)
            objectPlacer.TriggerExitForObject(other.Owner);
        else
            objectPlacer.TriggerExitForCorrectArea(other.Owner);
    }
}
