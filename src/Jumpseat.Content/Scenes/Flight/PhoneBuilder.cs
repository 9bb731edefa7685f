/*
 * Wires the cabin's phone, builds the announcement screen and adds a button to it for each entry
 * of the announcements table. The phone and the buttons share the departure and arrival items,
 * which are looked up in the checklists, so ChecklistBuilder must have filled both lists before
 * this runs.
 */
namespace Jumpseat.Content;

/// <summary>The phone and its panel.</summary>
public static class PhoneBuilder
{
    static readonly (AnnouncementType Type, string Action, string Words)[] Announcements =
    [
        (AnnouncementType.Boarding, "Announce boarding", "Good day, ladies and gentlemen! Our flight is now ready for boarding. Please come aboard and take your seats."),
        (AnnouncementType.Departure, "Announce the departure", "Welcome aboard! We are about to take off. Please keep your seat belt fastened, and enjoy the flight."),
        (AnnouncementType.Arrival, "Announce the arrival", "We have begun our descent and will be landing shortly. Thank you for flying with us today!"),
    ];

    public static void Build(SceneKit kit)
    {
        var lists = kit.The<CheckListManager>();
        // Both lists hold a line of this same class, so it is the list searched that decides which
        // announcement is meant.
        var departure = lists.checkListItemsBoarding.LineOf<MakeDepertureAnnouncmentCheckListItem>();
        var arrival = lists.checkListItemsLanding.LineOf<MakeDepertureAnnouncmentCheckListItem>();

        var phone = kit.The<CabinParts>().Phone.Wire(kit.The<Phone>(), "phone");
        (phone.boardingCheckListItem, phone.landingCheckListItem) = (departure, arrival);
        phone.goToAnnouncePhoneTutorial = kit.The<GoToAnnouncePhoneTutorial>();

        var (manager, screen) = (kit.Attach<PhoneManager>(), AnnouncementScreen.Build(kit.Root));
        (manager.phone, manager.announcementPanel) = (phone.Owner, screen.Dialog.Root);
        manager.putPillowToShelfTutorial = kit.The<PutPillowToShelfTutorial>();
        screen.Dialog.Close.Clicked.Add(manager.CloseAnnouncementPanel);

        foreach (var (type, action, words) in Announcements)
        {
            var offer = screen.AddOffer(action, words);
            // Each button gets both checklist items whatever its own type, so only the type tells
            // the announcements apart. Buttons enter the manager's list in the table's order.
            manager.announcementButtons.Add(offer.Root.Add(new AnnouncementButton
            {
                type = type,
                button = offer.Button,
                announcementText = offer.Label,
                makeDepertureAnnouncmentCheckListItem = departure,
                makeDepertureAnnouncmentCheckListItem2 = arrival,
            }));
        }
    }
}
