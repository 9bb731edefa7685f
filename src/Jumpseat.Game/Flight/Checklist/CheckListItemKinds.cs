namespace Jumpseat.Game.Flight;

/// <summary>The line for closing the cabin door.</summary>
public sealed class CloseTheAirplaneCheckListItem : GuidedCheckListItem
{
    public CheckListArrow arrow = null!;

    protected override void ShowGuidance() => arrow.Owner.Show();

    protected override void HideGuidance() => arrow.Owner.Hide();
}

/// <summary>The line for the seat belts, which points at every open one.</summary>
public sealed class CheckTheSeatBeltCheckListItem : GuidedCheckListItem
{
    public List<CheckListArrow> arrows = [];

    protected override void ShowGuidance()
    {
        foreach (var seat in SeatManager.Instance.seats.Where(seat => seat.passenger != null))
            StartRoutine(seat.OpenArrow());
    }

    protected override void HideGuidance()
    {
        HideAll(arrows);

        // Seats come and go as furniture, so the scene cannot list all their arrows.
        foreach (var seat in SeatManager.Instance.seats)
            seat.CloseArrow();
    }
}

/// <summary>The line for the luggage covers, which points at every open one.</summary>
public sealed class CloseTheLuggageCoverCheckListItem : GuidedCheckListItem
{
    public List<CheckListArrow> arrows = [];

    protected override void ShowGuidance()
    {
        foreach (var cover in GeneralManager.Instance.covers.Where(cover => cover.Owner.IsActive))
            StartRoutine(cover.ShowArrow());
    }

    protected override void HideGuidance() => HideAll(arrows);
}

/// <summary>The line for the departure or the arrival announcement.</summary>
public sealed class MakeDepertureAnnouncmentCheckListItem : GuidedCheckListItem
{
    public CheckListArrow arrow = null!;

    protected override void ShowGuidance() => arrow.Owner.Show();

    protected override void HideGuidance() => arrow.Owner.Hide();
}

/// <summary>The line for the window shades, which points at every closed one.</summary>
public sealed class OpenTheCurtainsCheckListItem : GuidedCheckListItem
{
    public List<CheckListArrow> arrows = [];

    protected override void ShowGuidance()
    {
        foreach (var window in GeneralManager.Instance.windows)
            StartRoutine(window.ShowArrow());
    }

    protected override void HideGuidance() => HideAll(arrows);
}

/// <summary>The line for sitting down. Its arrow stays when the line is done, since standing up undoes it.</summary>
public sealed class SitTheSeatCheckListItem : GuidedCheckListItem
{
    public SceneObject? arrow;
    public HostesSeat jumpSeat = null!;

    bool isGuiding;

    protected override bool NeedsGuidance => true;

    protected override void ShowGuidance()
    {
        isGuiding = true;
        arrow?.SetShown(!jumpSeat.IsTaken);
    }

    protected override void HideGuidance()
    {
        isGuiding = false;
        arrow?.Hide();
    }

    // The arrow stands where the seated attendant's head is; it makes way while the seat is taken, and is back on standing up.
    protected override void AfterFrame() => arrow?.SetShown(isGuiding && !jumpSeat.IsTaken);
}
