namespace Jumpseat.Game.Flight;

/// <summary>The flight clock and the trip HUD: two cities, a bar with a plane on it, and three task marks.</summary>
public sealed partial class FlightTripCanvasManager : Singleton<FlightTripCanvasManager>
{
    public const string FlightTimeKey = "CurrentFlightTime";

    // The bar's three stretches: the take-off checklist, the time in the air, the landing checklist.
    public const float TakeOffShare = 0.265f;
    public const float FlightShare = 0.455f;
    public const float LandingShare = 0.28f;

    const int BaseFlightSeconds = 50;
    const int SecondsPerPassenger = 10;
    const float LastSecondBeforeTutorial = 115;
    const float SecondsLeftAfterFirstService = 10;
    const float SecondsBetweenDeals = 50;
    const float SecondWithoutDeal = 300;

    public float firstFlightTime = 140;
    public float currentFlightTime;
    public Label boardingCityText = null!, landingCityText = null!;
    public Image boardingTaskOutlineImage = null!, foodServiceOutlineImage = null!, landingTaskOutlineImage = null!;
    public Animator planeAnimator = null!;
    public Image fillBar = null!;
    public float lastCheckTime;
    public Sprite greenOutline = null!, redOutline = null!, defaultOutline = null!;
    public GiveFoodToPassengerTutorial? foodGivedTutorial;
    public ServiceCart serviceCart = null!;

    /// <summary>The loading bar: the flight waits while it hides the cabin, so that a restart takes up the flight where it was left.</summary>
    public SceneLoader loader = null!;

    /// <summary>The onboarding step that the clock waits for, so that a beginner is not landed in mid-lesson.</summary>
    public Tutorial tutorial = null!;

    /// <summary>
    /// The lesson that has a passenger ask for a pillow as a flight begins. The clock waits while that passenger asks, or a
    /// beginner's errand to the galley eats the time that the flight gives the food.
    /// </summary>
    public GivePillowToPassengerTuttorial? pillowLesson;

    public float GetTotalFlightTime() => GeneralManager.Instance.Landings == 0
        ? firstFlightTime
        : BaseFlightSeconds + SecondsPerPassenger * PassengerSpawner.Instance.passengerInScene.Count;

    /// <summary>The flight seconds left before the descent; the clock stands still while it waits for a lesson.</summary>
    public float SecondsLeft => MathF.Max(0, GetTotalFlightTime() - currentFlightTime);

    public void SetCityTexts(string boardingCityString, string landingCityString) =>
        (boardingCityText.Text, landingCityText.Text) = (boardingCityString, landingCityString);

    public void BarProgress(float currentCheckedTask, float totalTask)
    {
        var state = GeneralManager.Instance.currentState;
        if (!state.HasChecklist())
            return;

        var share = totalTask > 0 ? currentCheckedTask / totalTask : 1;
        var target = state == GameState.PreInFlight ? share * TakeOffShare : share * LandingShare + TakeOffShare + FlightShare;
        fillBar.StopTweens();
        fillBar.FillTo(target, 0.2f);
        SetAnimationTime(target);
    }

    public void SetBar()
    {
        var state = GeneralManager.Instance.GetCurrentState();
        if (state.HasChecklist())
            CheckListManager.Instance.ShowProgress(state);
    }

    public void SetAnimationTime(float time) => planeAnimator.Play(planeAnimator.Controller.FirstClip, time);

    public void CompleteTutorial()
    {
        if (foodGivedTutorial.IsPending())
            foodGivedTutorial.NextTutorial();
    }

    protected override void OnStart() => StartRoutine(Restore());

    protected override void OnFrame()
    {
        // The flight's length depends on who is aboard, and after a restart the cabin is empty for a moment.
        if (GeneralManager.Instance.currentState != GameState.InFlight || !SeatManager.Instance.AreSeatsRestored || loader.Owner.IsActive)
            return;

        if (Clock.Now - lastCheckTime > 1)
            Tick();
    }

    IEnumerator<Wait> Restore()
    {
        currentFlightTime = Preferences.GetFloat(FlightTimeKey);
        yield return Wait.Seconds(0.5f);

        SetBar();
        LoadOutlines();
    }

    void Tick()
    {
        lastCheckTime = Clock.Now;
        if ((currentFlightTime > LastSecondBeforeTutorial && !tutorial.IsCompleted()) || IsPillowLessonAsking)
            return;

        // A beginner who has served everyone has nothing more to do in the air.
        var total = GetTotalFlightTime();
        if (IsFoodServiceOutlineGreen() && StarManager.Instance.level == 1)
            currentFlightTime = MathF.Max(currentFlightTime, total - SecondsLeftAfterFirstService);

        SetFlightTime(currentFlightTime + 1);
        ShowAtOnce(currentFlightTime / total * FlightShare + TakeOffShare);

        if (currentFlightTime >= total)
            GeneralManager.Instance.SetState(GameState.PreLanding);
        else if (IsTimeForADeal && !serviceCart.isTaken)
            GeneralManager.Instance.SetOtherRequestForPassenger();
    }

    bool IsPillowLessonAsking => pillowLesson.IsPending() && OnboardingManager.Instance.tutorials[OnboardingManager.Instance.currentTutorialIndex] == pillowLesson
        && PassengerSpawner.Instance.IsAnyoneWishingFor(DeliveryItemType.ItemTypes.Pillow);

    bool IsTimeForADeal => currentFlightTime % SecondsBetweenDeals == 0 && currentFlightTime is not (0 or SecondWithoutDeal);

    void SetFlightTime(float seconds)
    {
        currentFlightTime = seconds;
        Preferences.SetFloat(FlightTimeKey, seconds);
    }

    void ShowAtOnce(float progress)
    {
        fillBar.StopTweens();
        fillBar.Fill = progress;
        SetAnimationTime(progress);
    }
}
