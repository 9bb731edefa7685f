namespace Jumpseat.Content;

/// <summary>Keeps the next-task card up to date, so that the screen always says how the flight goes on.</summary>
public sealed class NextTaskGuide : Component
{
    const float SecondsBetweenLooks = 0.2f;

    public NextTaskCard card = null!;
    public HostesSeat jumpSeat = null!;
    public Dictionary<CheckListItem, CrewTask> taskOfLine = [];

    float nextLook;
    int shownCount;

    public CrewTask? Current { get; private set; }

    static GeneralManager Flight => GeneralManager.Instance;

    static bool IsOnboardingSpeaking => OnboardingManager.Instance.helper.IsActive;

    public static int CountHungry() => Count(PassengerSpawner.Instance.passengerInScene, static passenger => passenger.Get<PassengerRequests>().foodRequest != null);

    protected override void AfterFrame()
    {
        // The helper falls silent for a dialog, which is no reason for this card to come up behind it.
        if (Clock.Now < nextLook || Dialog.IsAnyOpen && Current == null)
            return;

        nextLook = Clock.Now + SecondsBetweenLooks;
        Current = Choose();
        card.Show(Current);
        var count = CountLeft();
        if (count != shownCount)
            card.ShowCount(shownCount = count);
    }

    CrewTask? Choose()
    {
        var state = Flight.GetCurrentState();
        if (Flight.boardingVideo.IsActive || Flight.landingVideo.IsActive)
            return null;
        if (jumpSeat.isOpen)
            return IsSeatedInVain(state) ? CrewTasks.StandUp : null;
        if (SimulationPlayerController.Instance.closeInteractable || SimulationPlayer.Instance.state != SimulationPlayer.States.None)
            return null;

        // The guided flight talks the player through the checklists; the lessons after it do not.
        if (IsChecklistOpen && (!IsOnboardingSpeaking || OnboardingManager.Instance.IsNeedOnboardingStepsCompleted()))
            return SeatingHelp(state) ?? FirstOpenLine(state);
        if (IsOnboardingSpeaking)
            return null;

        return state switch
        {
            GameState.Boarding => BeforeBoarding(),
            GameState.PreInFlight => SeatingHelp(state) ?? CrewTasks.AwaitPassengers,
            GameState.InFlight => FlightTripCanvasManager.IsAnyoneHungry() ? CrewTasks.Serve : CrewTasks.Cruise,
            GameState.Landing => Flight.isDoorOpen ? CrewTasks.SayGoodbye : CrewTasks.OpenDoor,
            _ => null,
        };
    }

    static bool IsChecklistOpen => CheckListManager.Instance.checklistBoardingPanel.IsActive || CheckListManager.Instance.checklistLandingPanel.IsActive;

    /// <summary>The take-off or the landing is over. One who has sat through the whole flight must sit down anew to land.</summary>
    static bool IsSeatedInVain(GameState state) =>
        CheckListManager.Instance.LinesOf(state) is not [.., var sitting] || !sitting.IsCompleted();

    static CrewTask BeforeBoarding() =>
        !TrashManager.Instance.IsAllGarbageCleaned() ? CrewTasks.Clean
        : !Flight.isDoorOpen ? CrewTasks.OpenDoor
        : PhoneManager.Instance.WaitsForPillows ? CrewTasks.ShelvePillows
        : CrewTasks.CallBoarding;

    static CrewTask? SeatingHelp(GameState state)
    {
        if (state != GameState.PreInFlight || ShowSeatManager.Instance.passenger is not { generalState: Passenger.GeneralStates.OnShowSeatPoint } waiting)
            return null;

        return waiting.currentSeat != null ? CrewTasks.ShowSeat : ShowSeatManager.Instance.HasAnswered(waiting) ? null : CrewTasks.HelpPassenger;
    }

    CrewTask? FirstOpenLine(GameState state)
    {
        var lines = CheckListManager.Instance.LinesOf(state);
        for (var i = 0; i < lines.Count; i++)
        {
            // The last line is the jump seat, which stays to be done for as long as the attendant stands.
            if (!lines[i].IsCompleted() || i == lines.Count - 1)
                return taskOfLine[lines[i]];
        }

        return null;
    }

    int CountLeft() =>
        Current == CrewTasks.Clean ? Count(TrashManager.Instance.garbages, static dirt => dirt.IsDirty)
        : Current == CrewTasks.FastenBelts ? Count(SeatManager.Instance.seats, static seat => seat.NeedsBelt)
        : Current == CrewTasks.CloseCovers ? Count(Flight.covers, static cover => cover.IsOpen())
        : Current == CrewTasks.RaiseShades ? Count(Flight.windows, static window => window.IsClose())
        : Current == CrewTasks.Serve ? CountHungry()
        : 0;

    static int Count<T>(List<T> things, Func<T, bool> isLeft)
    {
        var count = 0;
        foreach (var thing in things)
            count += isLeft(thing) ? 1 : 0;
        return count;
    }
}
