namespace Jumpseat.Game.Passengers;

/// <summary>Walks to wherever it was sent and, on arriving, does what it came for.</summary>
public sealed class Passenger : Component
{
    public enum GeneralStates { GoToSeat, OnSeat, GoToEntranceChair, OnEntranceChair, Wait, GoToShowSeatPoint, OnShowSeatPoint, GoToExit, GoToWc, OnWc }

    public static readonly Vector3 SeatedAngles = new(0, 180, 0);

    const float ArrivalDistance = 0.5f;
    const float SettlingSeconds = 0.5f;
    const float ToiletSeconds = 15;

    public GeneralStates generalState = GeneralStates.GoToEntranceChair;
    public SceneObject? prisonerInFrontInLine;
    public Vector3 targetPosition;
    public Vector3 lookPosition;
    public List<SceneObject> suitCases = [];
    public SceneObject suitCasePosition = null!;
    public SceneObject earPhone = null!;
    public SceneObject pillow = null!;
    public Seat? currentSeat;
    public SceneObject foodPoint = null!;
    public EntranceChair? chair;

    public SceneObject character => Owner;
    public Collider col { get; private set; } = null!;
    public PassengerrMovement movement { get; private set; } = null!;
    public PassengerAnimation anim { get; private set; } = null!;

    public bool IsVisitingToilet => generalState is GeneralStates.GoToWc or GeneralStates.OnWc;

    /// <summary>Has a seat or is waiting for one, unlike someone who is still getting off the last flight.</summary>
    public bool IsBooked => currentSeat != null || generalState
        is GeneralStates.GoToEntranceChair or GeneralStates.OnEntranceChair or GeneralStates.GoToShowSeatPoint or GeneralStates.OnShowSeatPoint;

    protected override void OnCreate()
    {
        col = Owner.Get<Collider>();
        movement = Owner.Get<PassengerrMovement>();
        anim = Owner.Get<PassengerAnimation>();
        Owner.Get<NavigationAgent>().AvoidancePriority = Chance.Range(30, 50);
    }

    protected override void OnFrame()
    {
        switch (generalState)
        {
            case GeneralStates.GoToSeat: GoToSeat(); break;
            case GeneralStates.GoToEntranceChair: GoToEntranceChair(); break;
            case GeneralStates.GoToShowSeatPoint: GoToShowSeatPoint(); break;
            case GeneralStates.GoToExit: GoToExit(); break;
            case GeneralStates.GoToWc: GoToWc(); break;
        }
    }

    /// <summary>Gets up and sets off for a point in one of the walking states.</summary>
    public void SendTo(Vector3 target, GeneralStates state)
    {
        // A passenger who was only just sitting down would be pulled back into the seat.
        Owner.StopTweens();
        targetPosition = target;
        movement.StartMovement();
        anim.Reset();
        generalState = state;
    }

    public void ShowOneSuitCase() => suitCases[Chance.Range(0, 2)].Show();

    public void PutSuitCasesAt(SceneObject point)
    {
        foreach (var suitCase in suitCases)
        {
            suitCase.SetParent(point, keepWorldPose: false);
            suitCase.LocalPosition = Vector3.Zero;
            suitCase.LocalRotation = Quaternion.Identity;
        }
    }

    public void GoToSeat()
    {
        if (WalkOn(withSuitCase: GeneralManager.Instance.GetCurrentState() != GameState.InFlight))
            return;

        foreach (var suitCase in suitCases)
            suitCase.Hide();
        generalState = GeneralStates.OnSeat;
        Owner.Layer = Layers.Interactable;
        SitDown(SeatedAngles);

        // Someone who comes back from the toilet after the door was opened has no seat any more.
        currentSeat?.SeatBelt();
    }

    public void GoToEntranceChair()
    {
        if (WalkOn(withSuitCase: true))
            return;

        generalState = GeneralStates.OnEntranceChair;
        if (chair is { needStanding: true })
            anim.Idle(false);
        else
            anim.Sit();
        StartRoutine(movement.RotateToPositionWithOutUpdate(lookPosition, AIMovement.rotationSpeed));
        movement.StopMovement();
        Owner.MoveTo(targetPosition, SettlingSeconds);
    }

    public void GoToShowSeatPoint()
    {
        if (WalkOn(withSuitCase: true))
            return;

        generalState = GeneralStates.OnShowSeatPoint;
        anim.Idle(true);
        movement.StopMovement();
        Owner.Layer = Layers.Interactable;

        // Out of the aisle and facing it, just as after a restart.
        Settle(ShowSeatManager.WaitingAngles);
    }

    public void GoToExit()
    {
        if (WalkOn(withSuitCase: true))
            return;

        generalState = GeneralStates.Wait;
        anim.Idle(true);
        movement.StopMovement();
        Owner.Layer = Layers.Default;
        earPhone.Hide();
        pillow.Hide();
        PassengerSpawner.Instance.RemovePassenger(Owner);
    }

    public void GoToWc()
    {
        if (WalkOn(withSuitCase: false))
            return;

        generalState = GeneralStates.OnWc;
        SitDown(Vector3.Zero);
        StartRoutine(ExitWc());
    }

    public IEnumerator<Wait> ExitWc()
    {
        WcManager.Instance.CloseDoor();
        yield return Wait.Seconds(ToiletSeconds);

        // The flight has ended meanwhile; the visitor leaves with the others.
        if (currentSeat == null || generalState != GeneralStates.OnWc)
            yield break;

        WcManager.Instance.GetToiletPaper();
        SendTo(currentSeat.passengerPosition.Position, GeneralStates.GoToSeat);
    }

    /// <summary>Keeps walking toward the target; false once it is reached.</summary>
    bool WalkOn(bool withSuitCase)
    {
        if (movement.AmIArrivePosition(targetPosition, ArrivalDistance))
            return false;

        anim.Walk(withSuitCase);
        movement.GoToPosition(targetPosition);
        return true;
    }

    void SitDown(Vector3 angles)
    {
        anim.Sit();
        movement.StopMovement();
        Settle(angles);
    }

    void Settle(Vector3 angles)
    {
        Owner.TurnTo(angles, SettlingSeconds);
        Owner.MoveTo(targetPosition, SettlingSeconds);
    }
}
