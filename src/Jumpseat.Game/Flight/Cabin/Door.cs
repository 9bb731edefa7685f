/*
 * Characters entering and leaving the trigger are kept in a list that decides the swing: an
 * arrival at a closed door opens it, and the departure that empties the list closes it.
 */
namespace Jumpseat.Game.Flight;

/// <summary>An automatic door, open for as long as the player or a customer stands in its trigger.</summary>
public sealed class Door : TriggerSensor
{
    public static readonly int CloseHash = Animator.Hash("Close");
    public static readonly int OpenHash = Animator.Hash("Open");

    public List<SceneObject> charactersAround = [];
    public Animator animator = null!;
    public bool doorIsOpen;

    public void OpenDoors()
    {
        animator.SetTrigger(OpenHash);
        doorIsOpen = true;
    }

    public void CloseDoors()
    {
        animator.SetTrigger(CloseHash);
        doorIsOpen = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsCharacter(other))
            return;

        charactersAround.Add(other.Owner);
        if (!doorIsOpen)
            OpenDoors();
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!IsCharacter(other))
            return;

        // Takes out one entry for each collider that leaves, so an owner that entered with two
        // colliders is listed twice and holds the door open until both are out.
        charactersAround.Remove(other.Owner);
        if (doorIsOpen && charactersAround.Count == 0)
            CloseDoors();
    }

    static bool IsCharacter(Collider other) => other.Owner.Tag is "Player" or "Customer";
}
