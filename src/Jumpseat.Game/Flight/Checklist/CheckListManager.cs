namespace Jumpseat.Game.Flight;

public enum ChekcListItemType
{
    CloseTheAirplaneDoor,
    CheckTheSeatBelt,
    CloseTheLuggageDoor,
    CleanTheAirplane,
    OpenTheCurtains,
    MakeDepertureAnnouncement,
    SitTheSeat,
}

/// <summary>The take-off and landing checklists, to which the cabin reports its chores, and the two sequences that end them.</summary>
public sealed class CheckListManager : Singleton<CheckListManager>
{
    const float NoticeSeconds = 2;
    const string ArrivalAnnouncementText = "发布到达公告";

    public SitTheSeatForTakeOff? tutorial;

    /// <summary>The onboarding step after which a report leads the player to the jump seat.</summary>
    public Tutorial beforeTutorial = null!;

    public SceneObject checklistBoardingPanel = null!, checklistLandingPanel = null!;
    public List<CheckListItem> checkListItemsBoarding = [], checkListItemsLanding = [];

    /// <summary>The lines of a phase's checklist; most phases have none.</summary>
    public IReadOnlyList<CheckListItem> LinesOf(GameState state) => state switch
    {
        GameState.PreInFlight => checkListItemsBoarding,
        GameState.PreLanding => checkListItemsLanding,
        _ => Array.Empty<CheckListItem>(),
    };

    public CheckListItem? FindLine(GameState state, ChekcListItemType type) => LinesOf(state).FirstOrDefault(line => line.type == type);

    public bool IsAllDone(GameState state) => LinesOf(state).All(line => line.IsCompleted());

    /// <summary>
    /// The first line still to be done, or null for a phase without a list. The last line is the jump seat, which stays to
    /// be done for as long as the attendant stands.
    /// </summary>
    public CheckListItem? FirstOpenLine(GameState state)
    {
        var lines = LinesOf(state);
        for (var i = 0; i < lines.Count; i++)
        {
            if (!lines[i].IsCompleted() || i == lines.Count - 1)
                return lines[i];
        }

        return null;
    }

    /// <summary>Whether every line of the current checklist is done but the last, which is the jump seat itself.</summary>
    public bool IsCabinReady()
    {
        var lines = LinesOf(GeneralManager.Instance.GetCurrentState());
        for (var i = 0; i < lines.Count - 1; i++)
        {
            if (!lines[i].IsCompleted())
                return false;
        }

        return true;
    }

    /// <summary>Reports a chore done for the current phase.</summary>
    public void ReportDone(ChekcListItemType type) => CompletedCheckListItem(GeneralManager.Instance.GetCurrentState(), type, true, true);

    public void CompletedCheckListItem(GameState state, ChekcListItemType type, bool isFirst, bool value)
    {
        if (FindLine(state, type) is { } line)
        {
            line.CompletedCheck(value);
            if (type != ChekcListItemType.SitTheSeat && isFirst && value)
                StarManager.Instance.IncreaseExp(1, Vector3.Zero);

            Announce(NoticeTextOf(state, type), value);
            ShowProgress(state);
        }

        if (beforeTutorial.IsCompleted() && tutorial.IsPending())
            tutorial.Enter();
    }

    /// <summary>Moves the trip HUD's bar to the share of a list that is done.</summary>
    public void ShowProgress(GameState state) =>
        FlightTripCanvasManager.Instance.BarProgress(LinesOf(state).Count(line => line.IsCompleted()), LinesOf(state).Count);

    public IEnumerator<Wait> OpenCheckListPanel()
    {
        yield return Wait.Seconds(1);

        var list = GeneralManager.Instance.GetCurrentState() == GameState.PreInFlight ? GameState.PreInFlight : GameState.PreLanding;
        PanelOf(list).Show();
        foreach (var line in LinesOf(list))
            line.Load();

        // After a restart the cabin is empty for a moment, and every belt would seem fastened.
        while (!SeatManager.Instance.AreSeatsRestored)
            yield return Wait.NextFrame;

        TickIfNothingIsLeft(ChekcListItemType.CheckTheSeatBelt, SeatManager.Instance.AreAllBeltsFastened());
        TickIfNothingIsLeft(ChekcListItemType.CloseTheLuggageDoor, GeneralManager.Instance.AreAllCoversClosed);
    }

    public void CloseCheckListPanel(GameState state)
    {
        ResetCheckListPanel(state);
        PanelOf(state).Hide();
    }

    public void ResetCheckListPanel(GameState state)
    {
        foreach (var line in LinesOf(state))
            line.Reset();
    }

    public string GetCheckListItemText(ChekcListItemType type) => type switch
    {
        ChekcListItemType.CloseTheAirplaneDoor => "关闭飞机舱门",
        ChekcListItemType.CheckTheSeatBelt => "检查安全带",
        ChekcListItemType.CloseTheLuggageDoor => "关闭行李箱门",
        ChekcListItemType.CleanTheAirplane => "Clean the airplane",
        ChekcListItemType.OpenTheCurtains => "打开窗帘",
        ChekcListItemType.MakeDepertureAnnouncement => "发布出发公告",
        ChekcListItemType.SitTheSeat => "坐下",
        _ => "",
    };

    public bool DeparuteAnnouncementIsCompleted() =>
        FindLine(GameState.PreLanding, ChekcListItemType.MakeDepertureAnnouncement)?.IsCompleted() == true;

    public IEnumerator<Wait> TakeOff()
    {
        yield return Wait.Seconds(1);

        if (tutorial.IsPending())
            tutorial.NextTutorial();
        EarnTheStart();
        GeneralManager.Instance.SetState(GameState.InFlight);
        yield return Wait.Seconds(3);

        ShowInteractButton();
    }

    public IEnumerator<Wait> Landing()
    {
        yield return Wait.Seconds(1);

        EarnTheStart();
        GeneralManager.Instance.SetState(GameState.Landing);
        yield return Wait.Seconds(3);

        ShowInteractButton();
    }

    // The point of the jump seat's button comes with the phase that it starts: a game that ends before that has the button
    // pressed again, and would pay for it twice.
    static void EarnTheStart() => StarManager.Instance.IncreaseExp(1, Vector3.Zero);

    SceneObject PanelOf(GameState state) => state == GameState.PreInFlight ? checklistBoardingPanel : checklistLandingPanel;

    /// <summary>A chore reports itself when its last piece is put right, so one without any piece could never be ticked.</summary>
    void TickIfNothingIsLeft(ChekcListItemType type, bool isNothingLeft)
    {
        if (!isNothingLeft || FindLine(GeneralManager.Instance.GetCurrentState(), type) is not { } line || line.IsCompleted())
            return;

        // A beginner's list shows its lines in turn, but should not announce one that cannot be seen.
        line.Owner.Show();
        ReportDone(type);
    }

    /// <summary>
    /// One chore stands for both announcements, but the departure's wording, heard at the landing, would say that the
    /// departure had just been announced.
    /// </summary>
    string NoticeTextOf(GameState state, ChekcListItemType type) =>
        type == ChekcListItemType.MakeDepertureAnnouncement && state == GameState.PreLanding ? ArrivalAnnouncementText : GetCheckListItemText(type);

    static void Announce(string text, bool isDone)
    {
        if (isDone)
            NotificationManager.Instance.OpenNotification(text + "完成!", NoticeSeconds, NotificationManager.WarningColor.Green);
        else
            NotificationManager.Instance.OpenNotification(text + " incompleted!", NoticeSeconds, NotificationManager.WarningColor.Red);
    }

    static void ShowInteractButton() => SimulationSceneComponents.Instance.uiComponents.interactButton.Owner.Show();
}
