namespace Jumpseat.Player;

// A flight, phase by phase. Every stretch takes the game as it finds it, so a flight can be taken up after a restart.
public sealed partial class Attendant
{
    public GameState Phase => Flight.GetCurrentState();

    static DayNightCycle Report => DayNightCycle.Instance;

    /// <summary>Flies from wherever the flight stands to the end of its report.</summary>
    /// <param name="chores">Cleared to do only what cannot be left out: cleaning, the door, the boarding call and sitting down.</param>
    /// <param name="service">What to do in the air, once standing.</param>
    public void Fly(bool chores = true, Action? service = null)
    {
        FlyUntil(GameState.Landing, chores, service);
        LetPassengersOut();
        CollectPay();
    }

    /// <summary>Flies on until a phase has just begun.</summary>
    public void FlyUntil(GameState phase, bool chores = true, Action? service = null)
    {
        while (Phase != phase)
        {
            switch (Phase)
            {
                case GameState.Boarding:
                    CallBoarding();
                    break;
                case GameState.PreInFlight:
                    PrepareTakeOff(chores);
                    TakeOffOrLand();
                    break;
                case GameState.InFlight:
                    Cruise(service);
                    break;
                case GameState.PreLanding:
                    PrepareLanding(chores);
                    TakeOffOrLand();
                    break;
                default:
                    LetPassengersOut();
                    CollectPay();
                    break;
            }
        }
    }

    public void CallBoarding()
    {
        CollectPay();
        CleanCabin();
        OpenCabinDoor();

        // The gate fills a second after the phase has begun.
        Wait(1.1f);
        Announce();
    }

    /// <summary>Works through the take-off checklist up to, but without, sitting down.</summary>
    public void PrepareTakeOff(bool chores = true)
    {
        AwaitChecklist();
        if (chores)
            ShowWaitingPassengerToSeat();
        CloseCabinDoor();
        if (!chores)
            return;

        FastenBelts();
        CloseCovers();
        AnnounceUnlessDone();
    }

    /// <summary>Works through the landing checklist up to, but without, sitting down.</summary>
    public void PrepareLanding(bool chores = true)
    {
        StandUp();
        AwaitChecklist();
        if (!chores)
            return;

        RaiseShades();
        FastenBelts();
        AnnounceUnlessDone();
    }

    public void AwaitChecklist()
    {
        var lists = CheckListManager.Instance;
        WaitUntil(() => (lists.checklistBoardingPanel.IsActive || lists.checklistLandingPanel.IsActive) && SeatManager.Instance.AreSeatsRestored, 90, "the checklist");
        Step();
    }

    /// <summary>Sits down and presses the cabin-ready button; the attendant is still seated when the next phase begins.</summary>
    public void TakeOffOrLand()
    {
        var before = Phase;
        SitDown();
        Press(JumpSeat.landingTakingButton);
        WaitUntil(() => Phase != before, 5);
    }

    /// <summary>Stands up, serves, and waits for the descent.</summary>
    public void Cruise(Action? service = null)
    {
        StandUp();
        service?.Invoke();
        WaitUntil(() => Phase != GameState.InFlight, 600);
    }

    /// <summary>Stands up, opens the door and waits for the flight report.</summary>
    public void LetPassengersOut()
    {
        StandUp();
        OpenCabinDoor();
        WaitUntil(() => Report.canvas.IsActive, 10);
    }

    /// <summary>Closes the flight report, if it is open.</summary>
    public void CollectPay()
    {
        if (Report.canvas.IsActive && Report.startNewFlightBtn.Interactable)
            Press(Report.startNewFlightBtn);
        WaitUntil(() => !Report.canvas.IsActive, 5);
    }

    void AnnounceUnlessDone()
    {
        if (!CheckListManager.Instance.FindLine(Phase, ChekcListItemType.MakeDepertureAnnouncement)!.IsCompleted())
            Announce();
    }
}
