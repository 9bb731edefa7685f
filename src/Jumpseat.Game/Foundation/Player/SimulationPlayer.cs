namespace Jumpseat.Game.Foundation;

/// <summary>The player's interaction state, and the switches with which screens freeze the movement or the ray.</summary>
public sealed class SimulationPlayer : Singleton<SimulationPlayer>
{
    public enum States { None = 0, EnteringServicePoint = 1, InServicePoint = 2, InObjectPlacement = 3, InOrderComputer = 4 }

    public States state;

    /// <summary>The hand anchor: what is carried becomes its child.</summary>
    public SceneObject stackParent = null!;

    /// <summary>Holds the piece that is being placed.</summary>
    public SceneObject placementItemParent = null!;

    public FirstPersonController firstPersonController = null!;
    public TargetLookControl rayController = null!;
    public Vector3 startingPosition;
    public Vector3 startingEulerAngles;

    public override int CreationOrder => CreationOrders.Foundation;

    /// <summary>Whether the shop, the placement mode or the checkout counter has the player.</summary>
    public bool IsBusy => state != States.None;

    protected override void OnStart() => (startingPosition, startingEulerAngles) = (Owner.Position, Owner.Angles);

    public void StopControl() => firstPersonController.freeze = true;

    public void OpenControl() => firstPersonController.freeze = false;

    public void CloseRayControl() => rayController.Enabled = false;

    public void OpenRayControl() => rayController.Enabled = true;

    public void NullLookingObject()
    {
        rayController.interactableObjectLooking.OrNull()?.outlinable.Enabled = false;
        rayController.interactableObjectLooking = null;
    }

    public float CurrentSpeed() => firstPersonController.Speed;

    public void Reset()
    {
        firstPersonController.Enabled = false;
        firstPersonController.ResetZero();
        (Owner.Position, Owner.Angles) = (startingPosition, startingEulerAngles);
        firstPersonController.Enabled = true;
    }
}
