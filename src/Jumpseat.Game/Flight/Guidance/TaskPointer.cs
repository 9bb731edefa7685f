namespace Jumpseat.Game.Flight;

/// <summary>
/// Shows where the next task is done, with an arrow over the place and the pointer on the screen, as the guided flight does
/// for its steps. Only for the tasks that are no checklist's: once the guided flight is over, the lines point at nothing.
/// </summary>
public sealed class TaskPointer : Component
{
    public NextTaskGuide guide = null!;
    public ItemPointer pointer = null!;
    public SceneObject arrow = null!;

    /// <summary>Where the arrow's tip stands for a task that is done at one thing.</summary>
    public Dictionary<Duty, SceneObject> places = [];

    /// <summary>How high over a mess the arrow's tip stands.</summary>
    public float overMess;

    /// <summary>How high over a passenger or a seat the screen's pointer aims.</summary>
    public float overPassenger;

    /// <summary>
    /// The partition hides the door and the phone from the galley, so a player there is led to this place in the aisle
    /// first, as the guided flight does.
    /// </summary>
    public Vector3 byTheDoor;

    public float partitionZ;

    static Vector3 Player => SimulationPlayer.Instance.Owner.Position;

    static bool IsOnboardingPointing => OnboardingManager.Instance.arrow3D.IsActive || OnboardingManager.Instance.itemPointer.Owner.IsActive;

    protected override void AfterFrame()
    {
        var duty = Dialogs.IsAnyOpen || IsOnboardingPointing ? null : guide.CurrentDuty;
        var place = PlaceOf(duty);
        if (place is { } point)
        {
            Owner.Position = arrow.Position = point;
            pointer.target = Owner;
        }

        // A waiting passenger and the seat they were promised carry their own signs; only the screen points to them.
        arrow.SetShown(place != null && duty is not (Duty.HelpPassenger or Duty.ShowSeat));
        pointer.Owner.SetShown(place != null);
    }

    Vector3? PlaceOf(Duty? duty)
    {
        if (duty is Duty.HelpPassenger or Duty.ShowSeat)
            return ShowSeatManager.Instance.passenger is { } waiting ? (waiting.currentSeat?.Owner ?? waiting.Owner).Position + Vector3.UnitY * overPassenger : null;
        if (duty == Duty.Clean)
            return NearestMess() is { } mess ? mess.Owner.Position + Vector3.UnitY * overMess : null;
        if (duty is not { } doneAt || !places.TryGetValue(doneAt, out var thing))
            return null;

        return Player.Z < partitionZ + 0.5f ? byTheDoor : thing.Position;
    }

    static Dirt? NearestMess()
    {
        Dirt? nearest = null;
        foreach (var dirt in TrashManager.Instance.garbages)
        {
            if (dirt.IsDirty && (nearest == null || Vector3.DistanceSquared(dirt.Owner.Position, Player) < Vector3.DistanceSquared(nearest.Owner.Position, Player)))
                nearest = dirt;
        }

        return nearest;
    }
}
