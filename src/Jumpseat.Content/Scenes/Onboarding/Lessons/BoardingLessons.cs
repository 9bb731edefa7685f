/*
 * Sets up the tutorial steps from the coffee spill to sitting down for take-off. Each kit.Step
 * call gives a step its cue and, where the player may have to go elsewhere first, a delegate that
 * returns another cue, or null to keep the step's own. The steps take outlines, arrow points and
 * dialogs from the cabin, phone and checklist objects, so those must be built before.
 */
namespace Jumpseat.Content;

/// <summary>From the first spill to the take-off.</summary>
static class BoardingLessons
{
    static readonly Vector3 SpillPosition = new(0.85f, 0, -4.5f);

    public static void Add(SceneKit kit)
    {
        AddCleaning(kit);
        AddBoardingCall(kit);
        AddTakeOff(kit);
    }

    static void AddCleaning(SceneKit kit)
    {
        // Spill and step need each other: the spot takes the step, and the step's cue takes the
        // spot's arrow point. So kit.The fetches the step first, and kit.Step sets it up
        // afterwards.
        var spill = CleaningBuilder.BuildSpot(kit.Root, SpillPosition, Mess.Coffee, kit.The<CleanDirtTutorial>());
        var clean = kit.Step<CleanDirtTutorial>(new("Someone has spilled coffee. Walk up to the mess, aim at it and hold E to scrub it away.", spill.PointOver(0.12f)), turnsView: true);
        (clean.outlinable, clean.needOpenObject) = (spill.outlinable, spill.Owner.Hidden());
        // The spill has just been hidden and given to the step as needOpenObject, so the mess is
        // out of sight until it is opened.
        spill.Owner.Add(new FirstTrash { phoneTutorial = clean });
    }

    static void AddBoardingCall(SceneKit kit)
    {
        var (door, phone, phones) = (kit.The<CabinParts>().Door.Fixture, kit.The<CabinParts>().Phone, kit.The<PhoneManager>());
        var waypoint = kit.The<Waypoint>();

        var open = kit.Step<OpenDoorTutorial>(
            new("Spotless! Now aim at the cabin door and hold E to open it.", door.ArrowPoint), waypoint.LeadToTheDoor, turnsView: true);
        (open.door, open.outlinable) = (kit.The<PlaneDoor>(), door.Outline);

        // Kept in a variable because the announcement step falls back on it when the phone's panel
        // is closed.
        var toThePhone = new Cue("Your passengers are waiting. Aim at the phone beside the door and press E.", phone.ArrowPoint);
        var pickUp = kit.Step<GoToAnnouncePhoneTutorial>(toThePhone, waypoint.LeadToTheDoor, turnsView: true);
        (pickUp.outlinable, pickUp.announceCanvas) = (phone.Outline, phones.announcementPanel);

        // Three cases: with the panel open, null keeps the cue about the button; with it closed,
        // the waypoint's cue comes first; if the waypoint has none, the player is sent to the
        // phone again.
        var announce = kit.Step<AnnounceTakeOffTutorial>(
            new("Click the button, or press Enter, to call them aboard.", IsForDialog: true),
            () => phones.announcementPanel.IsActive ? null : waypoint.LeadToTheDoor() ?? toThePhone);
        // The Boarding offer must already be among the buttons: Find returns null without a match,
        // and the exclamation mark checks nothing at run time.
        announce.ui = Hints.TappingHand(phones.announcementButtons.Find(offer => offer.type == AnnouncementType.Boarding)!.button.Owner);
        announce.restartTutorial = pickUp;
    }

    static void AddTakeOff(SceneKit kit)
    {
        var (cabin, lists, seat) = (kit.The<CabinParts>(), kit.The<CheckListManager>(), kit.The<HostesSeat>());
        var door = lists.checkListItemsBoarding.LineOf<CloseTheAirplaneCheckListItem>();
        var departure = lists.checkListItemsBoarding.LineOf<MakeDepertureAnnouncmentCheckListItem>();

        // The departure line is passed as the limit for the checklist cues, since this step makes
        // that announcement; the seat step below passes null instead.
        var pickUp = kit.Step<GoToAnnouncePhoneTutorialForTakeOff>(
            new("Nearly ready! Aim at the phone and press E to announce the departure.", cabin.Phone.ArrowPoint, HasOwnArrow: true),
            () => ChecklistCues.BeforeTakeOff(lists, upTo: departure));
        (pickUp.outlinable, pickUp.announceCanvas) = (cabin.Phone.Outline, kit.The<PhoneManager>().announcementPanel);

        // Fetched ahead because the delegate below asks it for IsEnter, and a variable declared
        // from the Step call could not be used inside that same call.
        var sit = kit.The<SitTheSeatForTakeOff>();
        // A cue from OnTheJumpSeat wins. Without one, the step's own cue shows once IsEnter is
        // true; until then the checklist's cues lead on.
        kit.Step<SitTheSeatForTakeOff>(
            new("Aim at your jump seat beside the door and press E to sit down.", cabin.JumpSeat.Fixture.ArrowPoint, HasOwnArrow: true),
            () => ChecklistCues.OnTheJumpSeat(seat) ?? (sit.IsEnter() ? null : ChecklistCues.BeforeTakeOff(lists, upTo: null)));
        (sit.outlinable, sit.markObjects) = (cabin.JumpSeat.Fixture.Outline, [door.markImage.Owner, departure.markImage.Owner]);
    }
}
