namespace Jumpseat.Game.Flight;

/// <summary>What the next-task card can name. The scene gives each its words.</summary>
public enum Duty
{
    Clean,
    OpenDoor,
    ShelvePillows,
    CallBoarding,
    AwaitPassengers,
    HelpPassenger,
    ShowSeat,
    CloseDoor,
    FastenBelts,
    CloseCovers,
    RaiseShades,
    AnnounceDeparture,
    AnnounceArrival,
    Sit,
    StandUp,
    Serve,
    Cruise,
    SayGoodbye,
}

/// <summary>Keeps the next-task card up to date, so that the screen always says how the flight goes on.</summary>
public sealed class NextTaskGuide : Component
{
    const float SecondsBetweenLooks = 0.2f;

    public ITaskCard card = null!;
    public HostesSeat jumpSeat = null!;
    public Dictionary<CheckListItem, Duty> dutyOfLine = [];

    /// <summary>The words of each duty.</summary>
    public Dictionary<Duty, CrewTask> tasks = [];

    float nextLook;
    int shownCount;

    public Duty? CurrentDuty { get; private set; }

    public CrewTask? Current => CurrentDuty is { } duty ? tasks[duty] : null;

    static GeneralManager Flight => GeneralManager.Instance;

    static bool IsOnboardingSpeaking => OnboardingManager.Instance.helper.IsActive;

    protected override void AfterFrame()
    {
        // The helper falls silent for a dialog, which is no reason for this card to come up behind it.
        if (Clock.Now < nextLook || Dialogs.IsAnyOpen && CurrentDuty == null)
            return;

        nextLook = Clock.Now + SecondsBetweenLooks;
        CurrentDuty = Choose();
        card.Show(Current);
        var count = CountLeft();
        if (count != shownCount)
            card.ShowCount(shownCount = count);
    }

    Duty? Choose()
    {
        var state = Flight.GetCurrentState();
        if (Flight.boardingVideo.IsActive || Flight.landingVideo.IsActive)
            return null;
        if (jumpSeat.isOpen)
            return IsSeatedInVain(state) ? Duty.StandUp : null;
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
            GameState.PreInFlight => SeatingHelp(state) ?? Duty.AwaitPassengers,
            GameState.InFlight => FlightTripCanvasManager.IsAnyoneHungry() ? Duty.Serve : Duty.Cruise,
            GameState.Landing => Flight.isDoorOpen ? Duty.SayGoodbye : Duty.OpenDoor,
            _ => null,
        };
    }

    static bool IsChecklistOpen => CheckListManager.Instance.checklistBoardingPanel.IsActive || CheckListManager.Instance.checklistLandingPanel.IsActive;

    /// <summary>The take-off or the landing is over. One who has sat through the whole flight must sit down anew to land.</summary>
    static bool IsSeatedInVain(GameState state) =>
        CheckListManager.Instance.LinesOf(state) is not [.., var sitting] || !sitting.IsCompleted();

    static Duty BeforeBoarding() =>
        !TrashManager.Instance.IsAllGarbageCleaned() ? Duty.Clean
        : !Flight.isDoorOpen ? Duty.OpenDoor
        : PhoneManager.Instance.WaitsForPillows ? Duty.ShelvePillows
        : Duty.CallBoarding;

    static Duty? SeatingHelp(GameState state)
    {
        if (state != GameState.PreInFlight || ShowSeatManager.Instance.passenger is not { generalState: Passenger.GeneralStates.OnShowSeatPoint } waiting)
            return null;

        return waiting.currentSeat != null ? Duty.ShowSeat : ShowSeatManager.Instance.HasAnswered(waiting) ? null : Duty.HelpPassenger;
    }

    Duty? FirstOpenLine(GameState state) => CheckListManager.Instance.FirstOpenLine(state) is { } line ? dutyOfLine[line] : null;

    int CountLeft() => CurrentDuty switch
    {
        Duty.Clean => Count(TrashManager.Instance.garbages, static dirt => dirt.IsDirty),
        // Only the belts that a sign points at: one who is still on the way to a seat cannot be helped yet.
        Duty.FastenBelts => Count(SeatManager.Instance.seats, static seat => seat.IsBeltDue),
        Duty.CloseCovers => Count(Flight.covers, static cover => cover.IsOpen()),
        Duty.RaiseShades => Count(Flight.windows, static window => window.IsClose()),
        Duty.Serve => FlightTripCanvasManager.CountHungry(),
        _ => 0,
    };

    static int Count<T>(List<T> things, Func<T, bool> isLeft)
    {
        var count = 0;
        foreach (var thing in things)
            count += isLeft(thing) ? 1 : 0;
        return count;
    }
}
