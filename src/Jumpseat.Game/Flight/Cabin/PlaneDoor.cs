namespace Jumpseat.Game.Flight;

/// <summary>How the cabin door stands, as it is stored.</summary>
public enum DoorPosition { Closed, Open, HalfOpen }

/// <summary>The cabin door, which is held while a fill animation runs; the animation's end opens or closes it.</summary>
public sealed class PlaneDoor : InteractableObject
{
    public const string PositionKey = "PlaneDoorOpen";
    public const string RepositionedKey = "PlayerRepositionSetted";

    /// <summary>The animator's switch between the opening and the closing fill.</summary>
    public const string NeedOpen = "needOpen";

    // Local x and z.
    public static readonly Vector2 OpenPlace = new(-6, 3);
    public static readonly Vector2 HalfOpenPlace = new(-6, 2);
    public static readonly Vector2 ClosedPlace = new(-4.563f, -0.08f);
    public static readonly Vector3 ArmSwungOut = new(270, 0, 80);

    const float SwingSeconds = 2;
    const float SecondsUntilStatistics = 5;

    public SceneObject fillObject = null!;
    public Image fillImage = null!;
    public bool isDoorOpen;
    public SceneObject armTransform = null!;
    public Animator animator = null!;
    public CloseTheAirplaneCheckListItem closeTheAirplaneCheckListItem = null!;
    public CleanDirtTutorial cleanDirtTutorial = null!;
    public OpenDoorTutorial? openDoorTutorial;
    public SceneObject spawnPointOutside = null!;

    public static DoorPosition StoredPosition
    {
        get => (DoorPosition)Preferences.GetInt(PositionKey);
        private set => Preferences.SetInt(PositionKey, (int)value);
    }

    public static bool IsStoredClosed => StoredPosition == DoorPosition.Closed;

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
        animator.SetBool(NeedOpen, true);
    }

    public void OpenDoor()
    {
        Handle.Enabled = false;
        armTransform.LocalAngles = ArmSwungOut;
        Become(DoorPosition.Open);
        CloseFrame();
        SwingTo(OpenPlace);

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
        armTransform.LocalAngles = ArmSwungOut;
        Become(DoorPosition.HalfOpen);
        SwingTo(HalfOpenPlace);
        animator.SetBool(NeedOpen, false);
    }

    public void CloseDoor()
    {
        Become(DoorPosition.Closed);
        SwingTo(ClosedPlace);
        animator.SetBool(NeedOpen, true);
        CloseFrame();
    }

    /// <summary>The closing fill, which is what swings the door shut, has reached its end.</summary>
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

    protected override void OnPressed() => Interact();

    protected override void OnReleased()
    {
        if (outlinable.Enabled)
            SetHeld(false);
    }

    void SetHeld(bool isHeld)
    {
        animator.Enabled = isHeld;
        fillObject.SetShown(isHeld);
    }

    void Become(DoorPosition position)
    {
        SetHeld(false);
        StoredPosition = position;
        isDoorOpen = GeneralManager.Instance.isDoorOpen = position != DoorPosition.Closed;
    }

    void SwingTo(Vector2 place)
    {
        Owner.StopTweens();
        Owner.MoveLocalTo(new Vector3(place.X, Owner.LocalPosition.Y, place.Y), SwingSeconds);
    }
}
