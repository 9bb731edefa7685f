namespace Jumpseat.Player;

/// <summary>A flight, phase by phase. Every stretch takes the game as it finds it, so a flight can be taken up after a restart.</summary>
public static class FlightChores
{
    static GameState Phase => GeneralManager.Instance.GetCurrentState();

    static DayNightCycle Report => DayNightCycle.Instance;

    /// <summary>Flies from wherever the flight stands to the end of its report.</summary>
    /// <param name="chores">Cleared to do only what cannot be left out: cleaning, the door, the boarding call and sitting down.</param>
    /// <param name="service">What to do in the air, once standing.</param>
    public static void Fly(this Attendant player, bool chores = true, Action? service = null)
    {
        player.FlyUntil(GameState.Landing, chores, service);
        player.LetPassengersOut();
        player.CollectPay();
    }

    /// <summary>Flies on until a phase has just begun.</summary>
    public static void FlyUntil(this Attendant player, GameState phase, bool chores = true, Action? service = null)
    {
        while (Phase != phase)
        {
            switch (Phase)
            {
                case GameState.Boarding:
                    player.CallBoarding();
                    break;
                case GameState.PreInFlight:
                    player.PrepareTakeOff(chores);
                    player.TakeOffOrLand();
                    break;
                case GameState.InFlight:
                    player.Cruise(service);
                    break;
                case GameState.PreLanding:
                    player.PrepareLanding(chores);
                    player.TakeOffOrLand();
                    break;
                default:
                    player.LetPassengersOut();
                    player.CollectPay();
                    break;
            }
        }
    }

    public static void CallBoarding(this Attendant player)
    {
        player.CollectPay();
        player.CleanCabin();
        player.OpenCabinDoor();

        // The gate fills a second after the phase has begun.
        player.Wait(1.1f);
        player.Announce();
    }

    /// <summary>Works through the take-off checklist up to, but without, sitting down.</summary>
    public static void PrepareTakeOff(this Attendant player, bool chores = true)
    {
        player.AwaitChecklist();
        if (chores)
            player.ShowWaitingPassengerToSeat();
        player.CloseCabinDoor();
        if (!chores)
            return;

        player.FastenBelts();
        player.CloseCovers();
        player.AnnounceUnlessDone();
    }

    /// <summary>Works through the landing checklist up to, but without, sitting down.</summary>
    public static void PrepareLanding(this Attendant player, bool chores = true)
    {
        player.StandUp();
        player.AwaitChecklist();
        if (!chores)
            return;

        player.RaiseShades();
        player.FastenBelts();
        player.AnnounceUnlessDone();
    }

    public static void AwaitChecklist(this Attendant player)
    {
        var lists = CheckListManager.Instance;
        player.WaitUntil(() => (lists.checklistBoardingPanel.IsActive || lists.checklistLandingPanel.IsActive) && SeatManager.Instance.AreSeatsRestored, 90, "the checklist");
        player.Step();
    }

    /// <summary>Sits down and presses the cabin-ready button; the attendant is still seated when the next phase begins.</summary>
    public static void TakeOffOrLand(this Attendant player)
    {
        var before = Phase;
        player.SitDown();
        player.Press(player.Game.Find<HostesSeat>().landingTakingButton);
        player.WaitUntil(() => Phase != before, 5);
    }

    /// <summary>Stands up, serves, and waits for the descent.</summary>
    public static void Cruise(this Attendant player, Action? service = null)
    {
        player.StandUp();
        service?.Invoke();
        player.WaitUntil(() => Phase != GameState.InFlight, 600);
    }

    /// <summary>Stands up, opens the door and waits for the flight report.</summary>
    public static void LetPassengersOut(this Attendant player)
    {
        player.StandUp();
        player.OpenCabinDoor();
        player.WaitUntil(() => Report.canvas.IsActive, 10);
    }

    /// <summary>Closes the flight report, if it is open.</summary>
    public static void CollectPay(this Attendant player)
    {
        if (Report.canvas.IsActive && Report.startNewFlightBtn.Interactable)
            player.Press(Report.startNewFlightBtn);
        player.WaitUntil(() => !Report.canvas.IsActive, 5);
    }

    static void AnnounceUnlessDone(this Attendant player)
    {
        if (!PhoneManager.Instance.WaitsForPillows && !CheckListManager.Instance.FindLine(Phase, ChekcListItemType.MakeDepertureAnnouncement)!.IsCompleted())
            player.Announce();
    }
}
