/*
 * Builds a flight by running the smaller builders in turn, each attaching components and wiring
 * them to others that it fetches from the kit. Those that draw on the HUD get its fading part as
 * their parent.
 */
namespace Jumpseat.Content;

/// <summary>The flight manager with its scenery and videos, and everything else that a flight is made of.</summary>
public static class FlightBuilder
{
    public static void Build(SceneKit kit)
    {
        var hud = kit.The<Hud>().Fading;
        // Order matters from here: later steps fetch this manager, FixturesBuilder fills the
        // covers and windows that ChecklistBuilder reads, and ChecklistBuilder fills the lists
        // that the phone and jump seat builders search.
        BuildManager(kit);
        BuildVideos(kit);
        TripBuilder.Build(kit, hud);
        CabinDoorBuilder.Build(kit, hud);
        FixturesBuilder.Build(kit);
        ChecklistBuilder.Build(kit, hud);
        PhoneBuilder.Build(kit);
        JumpSeatBuilder.Build(kit);
        CleaningBuilder.Build(kit, hud);
        StatisticsBuilder.Build(kit);
    }

    static void BuildManager(SceneKit kit)
    {
        var (flight, outside, catalog) = (kit.Attach<GeneralManager>(), kit.The<OutsideParts>(), kit.The<Catalog>());
        // A dish is repeated once per share, so a share of 3 gives three entries and a share of 0
        // none. A walk over the list, as in GalleyAdvice, can meet the same dish more than once.
        flight.foodDatas = [.. CatalogTable.Appetite.SelectMany(dish => Enumerable.Repeat(catalog.Of(dish.Type), dish.Share))];
        flight.otherDatas = [.. CatalogTable.BroughtByHand.Select(catalog.Of)];
        (flight.airplaneObjects, flight.skyObjects, flight.airPlaneObjectList) = (outside.Ground, outside.Sky, outside.Airports);
        flight.planeDoor = kit.The<PlaneDoor>();
        flight.tutorial = kit.The<AnnounceTakeOffTutorial>();
        flight.givePillowTutorial = kit.The<GivePillowToPassengerTuttorial>();
        flight.waitForLandingOpenDoorTutorial = kit.The<WaitForLandingOpenDoorTutorial>();

        // A kind that is served to nobody gets no entry, so its type must not be looked up here.
        flight.requestSprites = ItemKinds.All.Where(kind => kind.Serving != Serving.Nobody).ToDictionary(kind => kind.Type, kind => kind.RequestIcon);
    }

    static void BuildVideos(SceneKit kit)
    {
        var (flight, outside) = (kit.The<GeneralManager>(), kit.The<OutsideParts>());
        var screen = kit.Root.Screen("Videos", Depth.Video);
        // Each card shows its own player's target, and the manager keeps root and player together.
        // NextTaskGuide offers no task while either root is active.
        var takeOff = VideoCard.Build(screen, "Taking off", "take-off", outside.TakeOffVideo.Target);
        var landing = VideoCard.Build(screen, "Landing", "landing", outside.LandingVideo.Target);
        (flight.boardingVideo, flight.boardingVideoPlayer) = (takeOff.Root, outside.TakeOffVideo);
        (flight.landingVideo, flight.landingVideoPlayer) = (landing.Root, outside.LandingVideo);
        flight.rawImages = [takeOff.Picture, landing.Picture];
        screen.Add(new HeldBackByVideos(kit.The<StarLevelPanel>(), [takeOff.Root, landing.Root]));
    }
}
