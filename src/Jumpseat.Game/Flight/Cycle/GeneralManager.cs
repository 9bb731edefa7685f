namespace Jumpseat.Game.Flight;

/// <summary>The flight manager: the one owner of the phase, and of what happens when each phase begins.</summary>
public sealed partial class GeneralManager : Singleton<GeneralManager>
{
    public const string StateKey = "GameState";
    public const string LandingsKey = "CurrentAirplaneObjectIndex";

    /// <summary>The star level at which the onboarding teaches the pillows.</summary>
    public const int PillowLessonLevel = 2;

    const float MissedFoodServicePenalty = -2;

    public List<OrderItemData> foodDatas = [];
    public List<OrderItemData> otherDatas = [];

    /// <summary>Set while the boarding announcement hands out the seats.</summary>
    public bool isOnboarding;

    public List<Cover> covers = [];
    public List<Window> windows = [];

    /// <summary>A copy of the stored phase, for the clock, the bar and the door.</summary>
    public GameState currentState;

    public PlaneDoor planeDoor = null!;

    /// <summary>The door's own state, under the name that the phone and the show-seat passenger ask for.</summary>
    public bool isDoorOpen => planeDoor.isDoorOpen;

    public SceneObject airplaneObjects = null!;
    public SceneObject skyObjects = null!;
    public List<SceneObject> airPlaneObjectList = [];

    /// <summary>What a passenger's bubble shows for each kind that can be asked for.</summary>
    public Dictionary<DeliveryItemType.ItemTypes, Sprite> requestSprites = [];

    public SceneObject seatPlacementAreas = null!;
    public SceneObject boardingVideo = null!, landingVideo = null!;
    public List<TargetImage> rawImages = [];
    public VideoPlayer boardingVideoPlayer = null!, landingVideoPlayer = null!;
    public AnnounceTakeOffTutorial tutorial = null!;
    public GivePillowToPassengerTuttorial givePillowTutorial = null!;
    public WaitForLandingOpenDoorTutorial waitForLandingOpenDoorTutorial = null!;

    /// <summary>First of all, because the door's restore reads <see cref="currentState"/>.</summary>
    public override int StartOrder => -1000;

    /// <summary>The number of landings made so far.</summary>
    public int Landings => Preferences.GetInt(LandingsKey);

    public GameState GetCurrentState() => (GameState)Preferences.GetInt(StateKey);

    public void SetState(GameState state)
    {
        Preferences.SetInt(StateKey, (int)state);
        currentState = GetCurrentState();
        SetEnviroment();

        switch (state)
        {
            case GameState.Boarding: EnterBoarding(); break;
            case GameState.PreInFlight: EnterPreInFlight(); break;
            case GameState.InFlight: EnterInFlight(); break;
            case GameState.PreLanding: EnterPreLanding(); break;
            case GameState.Landing: EnterLanding(); break;
        }
    }

    public void LoadState()
    {
        if (HasStoredState())
            Resume(GetCurrentState());
        else
            SetState(GameState.Boarding);

        SetEnviroment();
    }

    protected override void OnStart() => LoadState();

    bool HasStoredState()
    {
        if (Enum.IsDefined(GetCurrentState()))
            return Preferences.Has(StateKey);

        Preferences.ReportDamage($"The stored {StateKey} {Preferences.GetInt(StateKey)} is no phase of a flight; a new boarding begins.");
        return false;
    }

    void Resume(GameState state)
    {
        currentState = state;
        seatPlacementAreas.SetShown(state is GameState.Boarding or GameState.Landing);

        if (state == GameState.Boarding)
        {
            FlightTripCanvasManager.Instance.ResetOutlines();
            StartRoutine(CreateEntrancePassengers());
        }
        else if (state.HasChecklist())
        {
            // Read before the door's own start step moves it on.
            if (state == GameState.PreInFlight && PlaneDoor.StoredPosition == DoorPosition.Open)
                StartRoutine(OpenCoversOfCutShortBoarding());
            StartRoutine(CheckListManager.Instance.OpenCheckListPanel());
        }
    }

    void EnterBoarding()
    {
        EnableSeatColliders();
        seatPlacementAreas.Show();
        FlightTripCanvasManager.Instance.ResetOutlines();
        StartRoutine(CreateEntrancePassengers());
    }

    void EnterPreInFlight()
    {
        isOnboarding = false;
        seatPlacementAreas.Hide();
        EntranceChairManager.Instance.EmptyAllChairs();
    }

    void EnterInFlight()
    {
        SimulationSceneComponents.Instance.orderComponents.orderManager.ResetData();
        StartRoutine(SetVideo(boardingVideo, boardingVideoPlayer, SoundManager.Instance.sounds.boarding));
        seatPlacementAreas.Hide();
        FlightTripCanvasManager.Instance.SetBoardingOutline(CheckListManager.Instance.IsAllDone(GameState.PreInFlight));
        CheckListManager.Instance.CloseCheckListPanel(GameState.PreInFlight);
        SeatManager.Instance.CloseRondomSeatBelt();
        SetPassengerRequests();

        if (StarManager.Instance.level == PillowLessonLevel && !givePillowTutorial.IsCompleted())
            SetOneOtherRequestImmadiately();
    }

    void EnterPreLanding()
    {
        var trip = FlightTripCanvasManager.Instance;
        if (!trip.IsFoodServiceOutlineGreen())
        {
            PleasureManager.Instance.SetScore(MissedFoodServicePenalty, ScoreRateDetailManager.negativeFoodService);
            trip.SetFoodServiceOutliine(false);
        }

        PassengerSpawner.Instance.DeleteAllPassengerRequests();
        seatPlacementAreas.Hide();
        StartRoutine(CheckListManager.Instance.OpenCheckListPanel());
        CloseWindows();
        SeatManager.Instance.CloseRondomSeatBelt();
    }

    void EnterLanding()
    {
        Preferences.SetInt(LandingsKey, Landings + 1);

        // The route on the screen stays this flight's until the next boarding, but the gate outside is already the new one.
        ShowAirport();
        planeDoor.AllowOpening();
        StartRoutine(SetVideo(landingVideo, landingVideoPlayer, SoundManager.Instance.sounds.landing));
        seatPlacementAreas.Show();
        EnableSeatColliders();
        FlightTripCanvasManager.Instance.SetLandingOutline(CheckListManager.Instance.IsAllDone(GameState.PreLanding));
        CheckListManager.Instance.CloseCheckListPanel(GameState.PreLanding);
        SeatManager.Instance.CloseAllSeatBelt();
        waitForLandingOpenDoorTutorial.NextTutorial();
    }

    static void EnableSeatColliders()
    {
        foreach (var seat in SeatManager.Instance.seats)
            seat.Owner.Get<Collider>().Enabled = true;
    }
}
