/*
 * Lets the player make the announcement that fits the flight's phase. ConditionForFrame and WhyNot
 * decide and explain when the phone can be used, and Interact picks the announcement and passes it
 * to PhoneManager, which may still refuse it.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The cabin phone, which opens the announcement that the phase calls for.</summary>
public sealed class Phone : InteractableObject
{
    public CheckListItem boardingCheckListItem = null!;
    public CheckListItem landingCheckListItem = null!;
    public Tutorial? goToAnnouncePhoneTutorial;

    /// <summary>
    /// Before the flight, the door must be stored as closed and the checklist line still open;
    /// before landing, only the checklist line counts.
    /// </summary>
    public override bool ConditionForFrame() => GeneralManager.Instance.GetCurrentState() switch
    {
        GameState.Boarding => true,
        GameState.PreInFlight => PlaneDoor.IsStoredClosed && !boardingCheckListItem.IsCompleted(),
        GameState.PreLanding => !landingCheckListItem.IsCompleted(),
        _ => false,
    };

    /// <summary>
    /// A pending tutorial also silences the reason. Before the flight, an open door is named first,
    /// and a closed one leaves the general answer.
    /// </summary>
    public override string? WhyNot =>
        ConditionForFrame() || goToAnnouncePhoneTutorial.IsPending() ? null
        : GeneralManager.Instance.GetCurrentState() == GameState.PreInFlight && !PlaneDoor.IsStoredClosed ? "Close the cabin door first."
        : "There is nothing to announce now.";

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(goToAnnouncePhoneTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(goToAnnouncePhoneTutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        if (!outlinable.Enabled || DueAnnouncement() is not { } type)
            return;

        base.Interact();
        // Takes the phone out of the interactable layer while the panel is up; PhoneManager puts
        // it back on refusal or on closing.
        Owner.Layer = Layers.Default;
        PhoneManager.Instance.OpenAnnouncementPanel(type);
    }

    static AnnouncementType? DueAnnouncement() => GeneralManager.Instance.GetCurrentState() switch
    {
        GameState.Boarding => AnnouncementType.Boarding,
        GameState.PreInFlight => AnnouncementType.Departure,
        GameState.PreLanding => AnnouncementType.Arrival,
        _ => null,
    };
}
