namespace Jumpseat.Game.Flight;

// Filling the gate, and bringing its passengers aboard.
public sealed partial class GeneralManager
{
    const float SecondsToSettleIn = 10;

    public IEnumerator<Wait> CreateEntrancePassengers()
    {
        yield return Wait.Seconds(1);

        // Anyone who came after the announcement would be left at the gate, and yet count as aboard.
        if (GetCurrentState() != GameState.Boarding)
            yield break;

        var spawner = PassengerSpawner.Instance;
        for (var i = 0; i < PleasureManager.Instance.GetMaxCustomerCount(); i++)
            spawner.CreateNewPassenger(spawner.spawnPoint.Position);
    }

    public void PassengersBoarding() => StartRoutine(PassengerBoarding());

    public IEnumerator<Wait> PassengerBoarding()
    {
        if (isOnboarding)
            yield break;

        isOnboarding = true;
        foreach (var seat in SeatManager.Instance.seats)
            seat.SetAimable(false);

        var seated = HandOutSeats();
        SetState(GameState.PreInFlight);
        if (!tutorial.IsCompleted())
            OnboardingManager.Instance.NextTutorial(tutorial);

        foreach (var passenger in seated)
        {
            PickUpLuggage(passenger);
            passenger.generalState = Passenger.GeneralStates.GoToSeat;
            yield return Wait.Seconds(1);
        }

        OpenCovers();
        yield return Wait.Seconds(SecondsToSettleIn);

        StartRoutine(CheckListManager.Instance.OpenCheckListPanel());
        planeDoor.HalfCloseDoor();
    }

    /// <summary>
    /// A boarding that the end of the last game cut short, before it swung the door half shut, may not have opened the bins
    /// yet. Left closed, their line would be ticked for nothing when the checklist opens. Bins that it did open keep their
    /// stored state, and once they have all been closed their line is ticked.
    /// </summary>
    IEnumerator<Wait> OpenCoversOfCutShortBoarding()
    {
        // The covers of a bought section are in the cabin only once everything has started.
        yield return Wait.NextFrame;

        var line = CheckListManager.Instance.FindLine(GameState.PreInFlight, ChekcListItemType.CloseTheLuggageDoor);
        if (line != null && !line.IsCompleted() && AreAllCoversClosed)
            OpenCovers();
    }

    /// <summary>Hands back those who got a seat; they wait for their turn, while the others set off at once.</summary>
    static List<Passenger> HandOutSeats()
    {
        var mayPick = OnboardingManager.Instance.IsNeedOnboardingStepsCompleted() && !ShowSeatManager.Instance.HasWaitingPassenger;
        var seated = new List<Passenger>();
        foreach (var passenger in PassengersAtTheGate())
        {
            if (mayPick && Chance.Range(0, 4) == 3)
            {
                mayPick = false;
                PickUpLuggage(passenger);
                passenger.SendTo(ShowSeatManager.Instance.GetWaitPosition(passenger), Passenger.GeneralStates.GoToShowSeatPoint);
            }
            else if (SeatManager.Instance.GetSeatPoint(passenger) is { } seatPoint)
            {
                passenger.SendTo(seatPoint.Position, Passenger.GeneralStates.OnEntranceChair);
                seated.Add(passenger);
            }
            else
            {
                PassengerSpawner.Instance.SendAway(passenger);
            }
        }

        return seated;
    }

    static List<Passenger> PassengersAtTheGate() =>
    [
        .. PassengerSpawner.Instance.passengerInScene
            .Select(passenger => passenger.Get<Passenger>())
            .Where(passenger => passenger.generalState == Passenger.GeneralStates.OnEntranceChair),
    ];

    static void PickUpLuggage(Passenger passenger) => passenger.PutSuitCasesAt(passenger.suitCasePosition);
}
