namespace Jumpseat.Game.Stock;

/// <summary>Marks, with the trigger on its object, where held pieces of one kind may be set down.</summary>
public class PlacementArea : Component
{
    public enum AreaTypes { Any, Wall, Seat }

    public AreaTypes areaType;
}

/// <summary>The floor of the airplane as a whole.</summary>
public sealed class AirPlanePlacementArea : PlacementArea;

/// <summary>A wall, which can hold a piece to its own plane and angle.</summary>
public sealed class WallPlacementArea : PlacementArea
{
    public bool isConstantX;
    public bool isConstantZ;
    public bool changeAngle;
    public float yAngle;

    public Vector3 GetSnappedPosition(Vector3 oldPosition) =>
        new(isConstantX ? Owner.Position.X : oldPosition.X, oldPosition.Y, isConstantZ ? Owner.Position.Z : oldPosition.Z);

    public Vector3 GetSnappedAngle(Vector3 eulerAngles) => changeAngle ? eulerAngles with { Y = yAngle } : eulerAngles;
}
