namespace Jumpseat.Game.Flight;

/// <summary>How the cabin door stands, as it is stored.</summary>
public enum DoorPosition { Closed, Open, HalfOpen }

/// <summary>Where the door stands in each position, in its local x and z, and its lever's local angles while unlocked.</summary>
public sealed record DoorPlaces(Vector2 Open, Vector2 HalfOpen, Vector2 Closed, Vector3 ArmSwungOut);

/// <summary>
/// The cabin door, which is held until its fill is full: a full fill opens it, or closes it once everybody is aboard. Its
/// position is kept in one place, the stored key, and everything else about it is read from there.
/// </summary>
public sealed class PlaneDoor : InteractableObject
{
    public const string PositionKey = "PlaneDoorOpen";
    public const string RepositionedKey = "PlayerRepositionSetted";

    const float SwingSeconds = 2;
    const float SecondsUntilStatistics = 5;

    public SceneObject fillObject = null!;
    public Image fillImage = null!;
    public SceneObject armTransform = null!;
    public DoorPlaces places = null!;
    public float holdSeconds;

    /// <summary>Poses the door part of the way shut, from 0 at the half-open place to 1 at the closed one.</summary>
    public Action<float> poseClosing = null!;

    public CloseTheAirplaneCheckListItem closeTheAirplaneCheckListItem = null!;
    public CleanDirtTutorial cleanDirtTutorial = null!;
    public OpenDoorTutorial? openDoorTutorial;
    public SceneObject spawnPointOutside = null!;

    bool isHeld;

    // Whether the next full fill opens the door, and the fill under way: which way it goes, and how full it is. A hold
    // that is let go keeps its fill, so that the door never jumps back; one that changes direction starts empty.
    bool needOpen;
    bool? isFillingToOpen;
    float fill;

    public static DoorPosition StoredPosition
    {
        get => (DoorPosition)Preferences.GetInt(PositionKey);
        private set => Preferences.SetInt(PositionKey, (int)value);
    }

    public static bool IsStoredClosed => StoredPosition == DoorPosition.Closed;

    /// <summary>Open or half open: the phone may call the boarding, and nobody is shut in.</summary>
    public bool isDoorOpen => !IsStoredClosed;

    Collider Handle => Owner.Get<Collider>();

    public override bool ConditionForFrame() => cleanDirtTutorial.IsCompleted() && GeneralManager.Instance.GetCurrentState() switch
    {
        GameState.InFlight or GameState.PreLanding => false,
        GameState.PreInFlight => !IsStoredClosed,
        _ => true,
    };

    public override string? WhyNot =>
        ConditionForFrame() || !cleanDirtTutorial.IsCompleted() ? null
        : GeneralManager.Instance.GetCurrentState() == GameState.PreInFlight ? "The door stays shut until the landing."
        : "The door stays shut in the air.";

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(openDoorTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(openDoorTutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        if (outlinable.Enabled)
            SetHeld(true);
    }

    public override void ButtonReleased() => SetHeld(false);

    /// <summary>After the landing: the next hold opens the door.</summary>
    public void AllowOpening()
    {
        Handle.Enabled = true;
        needOpen = true;
    }

    public void OpenDoor()
    {
        Handle.Enabled = false;
        armTransform.LocalAngles = places.ArmSwungOut;
        Become(DoorPosition.Open);
        CloseFrame();
        SwingTo(places.Open);

        if (GeneralManager.Instance.currentState != GameState.Landing)
            return;

        OnboardingManager.Instance.CloseHelper();
        PassengerSpawner.Instance.SentAllCustomerToExit();
        StartRoutine(OpenDoorAfterLanding());
    }

    /// <summary>Everybody is aboard: the door comes within reach, and the next hold closes it.</summary>
    public void HalfCloseDoor()
    {
        Handle.Enabled = true;
        armTransform.LocalAngles = places.ArmSwungOut;
        Become(DoorPosition.HalfOpen);
        SwingTo(places.HalfOpen);
        needOpen = false;
    }

    public void CloseDoor()
    {
        Become(DoorPosition.Closed);
        SwingTo(places.Closed);
        needOpen = true;
        CloseFrame();
    }

    /// <summary>The closing fill, which is what slides the door shut, has reached its end.</summary>
    public void DoorClosed()
    {
        Become(DoorPosition.Closed);
        Handle.Enabled = false;
        CheckListManager.Instance.ReportDone(ChekcListItemType.CloseTheAirplaneDoor);
        if (closeTheAirplaneCheckListItem.Owner.IsActive)
            closeTheAirplaneCheckListItem.SetOnboardingCompleted();
        CloseFrame();
    }

    public IEnumerator<Wait> OpenDoorAfterLanding()
    {
        yield return Wait.Seconds(SecondsUntilStatistics);

        DayNightCycle.Instance.OpenDayNightCycleCanvas(PassengerSpawner.Instance.passengerInScene.Count);
        StoredPosition = DoorPosition.Open;
        if (Preferences.GetInt(RepositionedKey) == 0)
            SimulationPlayer.Instance.Owner.Position = spawnPointOutside.Position;
        Preferences.SetInt(RepositionedKey, 1);
    }

    protected override void OnStart()
    {
        // A door that is half open at any other time than before take-off could be closed, but never opened again.
        var phase = GeneralManager.Instance.GetCurrentState();
        if (StoredPosition == DoorPosition.Open && phase is GameState.Boarding or GameState.Landing)
            OpenDoor();
        else if (!IsStoredClosed && phase == GameState.PreInFlight)
            HalfCloseDoor();
        else
            CloseDoor();
    }

    /// <summary>Fills while held, after the frame's input, and opens or closes the door when full.</summary>
    protected override void AfterFrame()
    {
        if (!isHeld)
            return;
        if (isFillingToOpen != needOpen)
            (isFillingToOpen, fill) = (needOpen, 0);
        if (fill >= 1)
            return;

        fill = MathF.Min(fill + Clock.Delta / holdSeconds, 1);
        fillImage.Fill = fill;
        if (!needOpen)
            poseClosing(fill);
        if (fill < 1)
            return;

        if (needOpen)
            OpenDoor();
        else
            DoorClosed();
    }

    protected override void OnPressed() => Interact();

    protected override void OnReleased()
    {
        if (outlinable.Enabled)
            SetHeld(false);
    }

    void SetHeld(bool isHeld)
    {
        this.isHeld = isHeld;
        fillObject.SetShown(isHeld);
    }

    void Become(DoorPosition position)
    {
        SetHeld(false);
        StoredPosition = position;
    }

    void SwingTo(Vector2 place)
    {
        Owner.StopTweens();
        Owner.MoveLocalTo(new Vector3(place.X, Owner.LocalPosition.Y, place.Y), SwingSeconds);
    }
}
