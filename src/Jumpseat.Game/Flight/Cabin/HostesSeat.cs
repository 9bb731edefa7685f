namespace Jumpseat.Game.Flight;

/// <summary>The attendant's folding jump seat, from which take-off and landing are started.</summary>
public sealed class HostesSeat : InteractableObject
{
    public const string SeatedKey = "HostesSeatIsOpen";

    const float SittingSeconds = 2;
    static readonly Vector3 Unfolded = new(270, 0, 0);
    static readonly Vector3 Folded = new(360, 0, 0);

    public SceneObject seatCamera = null!;
    public SceneObject seatTransform = null!;
    public Sprite exitSprite = null!;

    /// <summary>Whether the attendant has finished sitting down.</summary>
    public bool isOpen;

    /// <summary>Whether the attendant sits, or is sitting down.</summary>
    public bool IsTaken { get; private set; }

    public SceneObject canvas = null!;
    public Button landingTakingButton = null!;
    public SitTheSeatCheckListItem? sitTheSeatCheckListItem;
    public SitTheSeatForTakeOff tutorial = null!;

    /// <summary>At the first star level the seat can be used only while this shows.</summary>
    public SceneObject checkIcon = null!;

    Routine? canvasDelay;

    /// <summary>The phase whose take-off or landing has been offered to the seated attendant.</summary>
    GameState? offeredFor;

    static GameState Phase => GeneralManager.Instance.GetCurrentState();

    public override bool ConditionForFrame()
    {
        if (!tutorial.IsCompleted())
            return tutorial.IsEnter();
        if (StarManager.Instance.level == 1 && !checkIcon.IsActive)
            return false;
        return Phase == GameState.PreLanding || (Phase == GameState.PreInFlight && PlaneDoor.IsStoredClosed);
    }

    /// <summary>Silent while a guided step or the first level decides when the seat may be taken.</summary>
    public override string? WhyNot =>
        ConditionForFrame() || !tutorial.IsCompleted() || StarManager.Instance.level == 1 ? null
        : Phase == GameState.PreInFlight ? "Close the cabin door first."
        : "The jump seat is for take-off and landing.";

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(tutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(tutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        if (!outlinable.Enabled)
            return;

        base.Interact();
        if (Preferences.GetInt(SeatedKey) == 1)
            CloseSeat();
        else
            OpenSeat(SittingSeconds);
    }

    /// <summary>Sits down, which always takes two seconds.</summary>
    public void OpenSeat(float time)
    {
        PlayerLock.Close();
        Preferences.SetInt(SeatedKey, 1);
        IsTaken = true;

        // The view moves to the seat as the attendant sits down, rather than staring at the seat while it unfolds.
        seatCamera.Show();
        seatTransform.TurnLocalTo(Unfolded, SittingSeconds).Then(Settle);
    }

    /// <summary>Stands up, at once.</summary>
    public void CloseSeat()
    {
        Preferences.SetInt(SeatedKey, 0);
        seatTransform.StopTweens();
        seatTransform.LocalAngles = Folded;
        canvasDelay?.Stop();
        canvas.Hide();
        seatCamera.Hide();
        ActionButton.ResetActionImage();
        (isOpen, offeredFor, IsTaken) = (false, null, false);
        PlayerLock.Open();

        if (Phase == GameState.PreInFlight)
            CheckListManager.Instance.CompletedCheckListItem(Phase, ChekcListItemType.SitTheSeat, true, false);
    }

    public IEnumerator<Wait> OpenCabinReadyCanvas()
    {
        yield return Wait.Seconds(2);

        if (isOpen)
            canvas.Show();
    }

    public void Exit()
    {
        if (isOpen)
            CloseSeat();
    }

    public void OnClickedLandingTakingBtn()
    {
        canvas.Hide();
        if (!Phase.HasChecklist())
            return;

        ActionButton.Owner.Hide();
        if (sitTheSeatCheckListItem is { Owner.IsActive: true })
            sitTheSeatCheckListItem.SetOnboardingCompleted();

        StartRoutine(Phase == GameState.PreInFlight ? CheckListManager.Instance.TakeOff() : CheckListManager.Instance.Landing());
    }

    protected override void OnStart()
    {
        landingTakingButton.Clicked.Add(OnClickedLandingTakingBtn);

        // The seated posture is not brought back, so the next press must sit down; before take-off that leaves the sit line undone.
        if (Preferences.GetInt(SeatedKey) != 1)
            return;

        Preferences.SetInt(SeatedKey, 0);
        if (Phase == GameState.PreInFlight)
            CheckListManager.Instance.FindLine(Phase, ChekcListItemType.SitTheSeat)?.CompletedCheck(false);
    }

    // One who stays seated from the take-off is offered the landing as soon as it is due.
    protected override void OnFrame()
    {
        if (isOpen && Phase.HasChecklist() && offeredFor != Phase)
            Offer();
    }

    void Settle()
    {
        isOpen = true;
        ActionButton.SetActionImage(exitSprite);
        Offer();
    }

    void Offer()
    {
        offeredFor = Phase;
        CheckListManager.Instance.ReportDone(ChekcListItemType.SitTheSeat);
        canvasDelay = StartRoutine(OpenCabinReadyCanvas());
    }
}
