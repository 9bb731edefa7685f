namespace Jumpseat.Game.Passengers;

/// <summary>Looks after the one passenger who waits by the door to be shown a seat.</summary>
public sealed class ShowSeatManager : Singleton<ShowSeatManager>
{
    public static readonly Vector3 WaitingAngles = new(0, 270, 0);

    static readonly SavedPassenger Saved = new("ShowSeatPassenger");

    public Passenger? passenger;
    public SceneObject waitPoint = null!;

    bool isAnswered;

    /// <summary>While someone waits, or is on the way to the wait point, no second passenger may be picked.</summary>
    public bool HasWaitingPassenger => passenger != null;

    protected override void OnStart() => StartRoutine(LoadOnceSeatsAreNamed());

    public Vector3 GetWaitPosition(Passenger passenger)
    {
        SavePassenger(passenger);
        return waitPoint.Position;
    }

    public void SavePassenger(Passenger? passenger) => this.passenger = Saved.Keep(this.passenger, passenger);

    public void SavePassenger() => Saved.Write(passenger);

    public void DeleteSave() => Saved.Delete();

    public void LoadPassenger()
    {
        if (Saved.Name is not { } name)
            return;

        // One who had been promised a seat comes back sitting in it, and not here as well.
        if (SeatManager.Instance.seats.Exists(seat => seat.SavedPassengerName == name))
            DeleteSave();
        else
            SetPassengerFromSave(PassengerSpawner.Instance.FindOrCreateSaved(name));
    }

    public void SetPassengerFromSave(SceneObject passenger)
    {
        var restored = passenger.Get<Passenger>();
        PassengerSpawner.Instance.JoinAtRest(restored, Passenger.GeneralStates.OnShowSeatPoint, waitPoint.Position, WaitingAngles);
        SavePassenger(restored);
        restored.anim.Idle(true);
        restored.ShowOneSuitCase();
    }

    public void GoToSeat(Seat seat)
    {
        if (passenger == null)
            return;

        // From now on the seat is taken as any other: its belt is counted, signed and checked, as after a restart.
        seat.isOccupied = true;
        seat.SetAimable(false);
        passenger.SendTo(seat.passengerPosition.Position, Passenger.GeneralStates.GoToSeat);
        (passenger, isAnswered) = (null, false);
    }

    /// <summary>Finds a seat for the passenger whose question has just been answered.</summary>
    public Seat? Answer(Passenger asker)
    {
        isAnswered = true;
        var seat = SeatManager.Instance.GetShowSeat(asker);

        // Turned away behind a closed door, the passenger has to stand until the others leave.
        if (seat == null && GeneralManager.Instance.isDoorOpen)
        {
            Forget(asker);
            PassengerSpawner.Instance.SendAway(asker);
        }

        return seat;
    }

    /// <summary>Whether the question has been answered with a seat for the waiting passenger.</summary>
    public bool HasPromisedSeat => isAnswered && passenger?.currentSeat != null;

    /// <summary>Whether this passenger still stands at the wait point although the question is settled.</summary>
    public bool HasAnswered(Passenger candidate) => candidate == passenger && isAnswered;

    /// <summary>If this is the waiting passenger, the wait is over.</summary>
    public void Forget(Passenger leaving)
    {
        if (leaving != passenger)
            return;

        (passenger, isAnswered) = (null, false);
        DeleteSave();
    }

    IEnumerator<Wait> LoadOnceSeatsAreNamed()
    {
        yield return Wait.EndOfFrame;
        LoadPassenger();
    }
}
