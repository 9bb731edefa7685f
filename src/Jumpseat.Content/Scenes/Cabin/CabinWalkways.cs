using static Jumpseat.Content.CabinPlan;

namespace Jumpseat.Content;

/// <summary>Where a walker's centre may be inside the airplane.</summary>
static class CabinWalkways
{
    const float Clearance = 0.3f;

    // Along the aisle and through the door, a suitcase rolls beside the walker.
    const float SuitcaseClearance = 0.5f;
    const float AisleLeft = AisleX - AisleWidth / 2 + SuitcaseClearance;
    const float AisleRight = AisleX + AisleWidth / 2 - SuitcaseClearance;

    public static void AddGalley(SceneObject galley)
    {
        Add(galley, AisleLeft, AisleRight, FrontWallZ + 0.5f, GalleyEndZ);
        Add(galley, LeftCounter.Max.X + Clearance, AisleRight, FrontWallZ + 0.6f, PartitionZ - 0.5f);
        Add(galley, LeftWallX + 0.6f, Toilet.Min.X - 0.4f, PartitionZ + 1, GalleyEndZ - 0.4f);

        // People keep to the part of the doorway that a half-open door leaves free.
        Add(galley, -2.2f, LeftWallX + 0.7f, DoorZ + 0.05f, DoorZ + DoorWidth / 2 - SuitcaseClearance);
        Add(galley, AisleX, ShowSeatWaitPoint.X + 0.6f, ShowSeatWaitPoint.Z - 0.2f, ShowSeatWaitPoint.Z + 0.15f);
    }

    public static void AddSection(SceneObject root, int section)
    {
        Add(root, AisleLeft, AisleRight, SectionModel.StartZ(section) - 0.1f, SectionModel.EndZ(section));
        foreach (var z in SectionModel.Rows(section).Select(RowZ))
            Add(root, SeatXs[0] - 0.1f, SeatXs[^1] + 0.1f, MathF.Max(z - 1.05f, GalleyEndZ + 0.35f), z - 0.65f);
    }

    public static void AddToilet(SceneObject root)
    {
        var stand = ToiletModel.Stand;
        var (from, to) = (ToiletModel.DoorwayFromZ + Clearance, ToiletModel.DoorwayToZ - Clearance);
        Add(root, AisleX, stand.X + 0.05f, from, to);
        Add(root, stand.X - 0.25f, stand.X + 0.05f, stand.Z, to);
    }

    static void Add(SceneObject owner, float fromX, float toX, float fromZ, float toZ) =>
        owner.Add(new NavigationArea(new Bounds(new(fromX, 0, fromZ), new(toX, 0, toZ))));
}
