/*
 * The stored key is the door's only state: a press, a call and the start all go through Slide,
 * which writes the key before it moves the door.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The toilet's sliding door, worked by visitors and by the attendant.</summary>
public sealed class WcDoor : InteractableObject
{
    public const string OpenKey = "WcDoorIsOpen";

    const float OpenZ = -3;
    const float ClosedZ = -1.1847529f;

    static bool IsOpen => Preferences.GetInt(OpenKey) == 1;

    public override bool ConditionForFrame() => true;

    public override void Interact()
    {
        base.Interact();
        Slide(!IsOpen);
    }

    public void OpenDoors() => Slide(open: true);

    public void CloseDoors() => Slide(open: false);

    protected override void OnStart() => Slide(IsOpen);

    void Slide(bool open)
    {
        Preferences.SetInt(OpenKey, open ? 1 : 0);
        // The key flips as a slide begins, so a press halfway must stop that slide before sending
        // the door back.
        Owner.StopTweens();
        Owner.MoveLocalTo(Axis.Z, open ? OpenZ : ClosedZ, 2);
    }
}
