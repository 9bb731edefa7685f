/*
 * Adds two checks to one object and gives them the limits that stored values and stored places are
 * held against, taken from the same plan and models that build the cabin.
 */
namespace Jumpseat.Content;

/// <summary>What keeps a damaged saved game playable.</summary>
public static class SaveChecks
{
    public static void Build(SceneKit kit)
    {
        var (checks, catalog) = (kit.Root.Child("Save checks"), kit.The<Catalog>());
        checks.Add(new StoredValueCheck
        {
            sequencer = kit.The<OnboardingManager>(),
            stepAfterBoarding = kit.The<GoToAnnouncePhoneTutorialForTakeOff>(),
            stepAfterLanding = kit.The<OpenDoorTutorialAfterLanding>(),
            ranges = StoredRanges.All,
        });
        // The seat places run row by row, each with one floor point per entry of SeatXs, so a
        // change to the plan reaches this check by itself.
        checks.Add(new StoredPlaceCheck
        {
            sections = [catalog.FirstSection, catalog.SecondSection],
            sectionEnds = [.. CabinPlan.SectionRows.Select((_, section) => SectionModel.EndZ(section))],
            tailDepth = TailModel.RecessDepth,
            seatPlaces = [.. Enumerable.Range(0, CabinPlan.RowCount).SelectMany(row => CabinPlan.SeatXs.Select(x => new Vector3(x, 0, CabinPlan.RowZ(row))))],
            isIndoors = CabinPlan.IsIndoors,
            bay = kit.The<DeliveryBay>(),
        });
    }
}
