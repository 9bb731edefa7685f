/*
 * Turns a click on a panel button into the matching step of the flight, and then closes the panel.
 * The button hooks up its own click handler at creation.
 */
namespace Jumpseat.Game.Flight;

public enum AnnouncementType { Boarding, Departure, Arrival, Safety }

/// <summary>One button of the phone's panel.</summary>
public sealed class AnnouncementButton : Component
{
    public Label announcementText = null!;
    public AnnouncementType type;
    public Button button = null!;

    /// <summary>The lines whose arrow the departure and the arrival announcement take away.</summary>
    public MakeDepertureAnnouncmentCheckListItem? makeDepertureAnnouncmentCheckListItem, makeDepertureAnnouncmentCheckListItem2;

    public void AnouncementButtonClicked()
    {
        var flight = GeneralManager.Instance;
        // Safety has no case, so such a button only closes the panel.
        switch (type)
        {
            case AnnouncementType.Boarding:
                // The routine is started on the manager and not on this button, whose panel closes
                // right after.
                flight.StartRoutine(flight.PassengerBoarding());
                break;
            case AnnouncementType.Departure:
                flight.Departure();
                makeDepertureAnnouncmentCheckListItem?.SetOnboardingCompleted();
                break;
            // Differs from the departure case only in the checklist line that is completed.
            case AnnouncementType.Arrival:
                flight.Departure();
                makeDepertureAnnouncmentCheckListItem2?.SetOnboardingCompleted();
                break;
        }

        PhoneManager.Instance.CloseAnnouncementPanel();
    }

    protected override void OnCreate() => button.Clicked.Add(AnouncementButtonClicked);
}
