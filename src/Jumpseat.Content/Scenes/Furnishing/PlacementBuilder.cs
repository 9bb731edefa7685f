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
            BuildArea(kit, areas, row, SeatXs[..2], LeftWallX, AisleX - AisleLeftFree);
            BuildArea(kit, areas, row, SeatXs[2..], AisleX + AisleLeftFree, RightWallX);
        }
    }

    static void BuildArea(SceneKit kit, SceneObject parent, int row, float[] placeXs, float fromX, float toX)
    {
        var (z, reach) = (RowZ(row), (RowPitch - AreaGap) / 2);
        var area = parent.Child($"Row {row + 1}");
        area.AddBox(new Bounds(new(fromX, 0, z - reach), new(toX, CeilingY, z + reach)), ColliderKind.Trigger);
        area.Add(new SeatPlacementArea
        {
            areaType = PlacementArea.AreaTypes.Seat,
            seatPositoins = [.. placeXs.Select(x => BuildPlace(kit.The<ObjectPlacer>(), area.Child("Place", new Vector3(x, 0, z))))],
        });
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
