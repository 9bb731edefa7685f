namespace Jumpseat.Game.Passengers;

/// <summary>One place to wait at the gate.</summary>
public sealed class EntranceChair : Component
{
    public SceneObject passengerPosition = null!;
    public SceneObject lookAtPosition = null!;
    public SceneObject suitCasePosition = null!;
    public bool needStanding;
    public bool isOccupied;
}
