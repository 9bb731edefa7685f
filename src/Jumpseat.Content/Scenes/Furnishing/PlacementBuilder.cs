using static Jumpseat.Content.CabinPlan;

namespace Jumpseat.Content;

/// <summary>The placement mode, and the areas in which seats may stand: one for each half of a row.</summary>
public static class PlacementBuilder
{
    // Wider than a held seat's probe, which thus never lies in two areas.
    const float AreaGap = 0.05f;

    // The areas reach into the aisle, so that a look down the cabin and a little aside finds a place.
    const float AisleLeftFree = 0.2f;

    public static void Build(SceneKit kit)
    {
        var panel = PlacementPanel.Build(kit.Root.Screen("Placement", Depth.Screen));
        var placer = kit.Attach<ObjectPlacer>(panel.Root);
        (placer.placeButton, placer.cancelButton) = (panel.SetDown, panel.Cancel);
        (placer.leftRotateButton, placer.rightRotateButton) = (panel.TurnLeft, panel.TurnRight);
        placer.placementPoint = kit.The<SimulationPlayer>().placementItemParent;

        var areas = kit.The<GeneralManager>().seatPlacementAreas = kit.Root.Child("Seat areas");
        foreach (var (section, rows) in kit.The<CabinParts>().Sections.Zip(SectionRows))
            BuildSection(kit, areas.Child(section.Name).Hidden(), section, rows);

        panel.Root.Add(new Motion(_ => panel.Show(HintFor(placer, areas), placer.ReadyToPlace())));
    }

    static void BuildSection(SceneKit kit, SceneObject areas, SceneObject section, Range rows)
    {
        section.Add(new WhileShown(areas.SetShown));
        for (var row = rows.Start.Value; row < rows.End.Value; row++)
        {
            BuildArea(kit, areas, section, row, SeatXs[..2], LeftWallX, AisleX - AisleLeftFree);
            BuildArea(kit, areas, section, row, SeatXs[2..], AisleX + AisleLeftFree, RightWallX);
        }
    }

    static void BuildArea(SceneKit kit, SceneObject parent, SceneObject section, int row, float[] placeXs, float fromX, float toX)
    {
        var (z, reach) = (RowZ(row), (RowPitch - AreaGap) / 2);
        var area = parent.Child($"Row {row + 1}");
        area.AddBox(new Bounds(new(fromX, 0, z - reach), new(toX, CeilingY, z + reach)), ColliderKind.Trigger);
        var places = area.Add(new SeatPlacementArea
        {
            areaType = PlacementArea.AreaTypes.Seat,
            seatPositoins = [.. placeXs.Select(x => BuildPlace(kit.The<ObjectPlacer>(), area.Child("Place", new Vector3(x, 0, z))))],
        }).seatPositoins;

        var (aisle, window) = MathF.Abs(placeXs[0] - AisleX) < MathF.Abs(placeXs[1] - AisleX) ? (places[0], places[1]) : (places[1], places[0]);
        FenceOffBehind(section, aisle, window, wallX: fromX == LeftWallX ? LeftWallX : RightWallX);
    }

    /// <summary>
    /// A free window place beside a taken aisle place is a pocket that only opens behind, toward the tail: whoever walks
    /// in faces the wall, a seat and the row in front, and has to back out. So it is fenced off until a seat stands in it.
    /// The fence belongs to the section, since the places are only shown for placing seats.
    /// </summary>
    static void FenceOffBehind(SceneObject section, SeatPosition aisle, SeatPosition window, float wallX)
    {
        var (seat, at) = (SeatSize / 2, window.Owner.Position);
        var aisleEdge = aisle.Owner.Position.X - MathF.Sign(aisle.Owner.Position.X - wallX) * seat.X;
        var (fromX, toX) = (MathF.Min(wallX, aisleEdge) - at.X, MathF.Max(wallX, aisleEdge) - at.X);
        var fromZ = -(RowPitch - 0.02f - seat.Z);
        var pocket = section.Child("Pocket");
        pocket.Position = at;
        var fence = pocket.AddBox(new Bounds(new(fromX, 0, fromZ), new(toX, SeatSize.Y, seat.Z)), ColliderKind.Fence);
        pocket.Add(new Motion(_ => fence.Enabled = SeatManager.Instance.Exists() && window.IsFree && !aisle.IsFree));
    }

    static SeatPosition BuildPlace(ObjectPlacer placer, SceneObject point)
    {
        var (place, mark) = (point.Add(new SeatPosition()), FreePlaceModel.Build(point));
        point.Add(new Motion(_ => mark.SetShown(HoldsSeat(placer) && place.IsFree)));
        return place;
    }

    static bool HoldsSeat(ObjectPlacer placer) => placer.currentObjectScript is PlaceableInventory;

    static string HintFor(ObjectPlacer placer, SceneObject seatAreas) =>
        placer.ReadyToPlace() ? "This spot is free"
        : !HoldsSeat(placer) ? "No room here: turn toward clear floor"
        : seatAreas.IsActive ? "Turn toward a glowing place in the cabin"
        : "Seats can only be placed between flights";
}
