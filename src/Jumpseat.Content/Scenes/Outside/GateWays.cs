using static Jumpseat.Content.GatePlan;

namespace Jumpseat.Content;

/// <summary>
/// Where one can and cannot go at the gate. None of it is hidden in the air, so that a box left outside still has a
/// floor under it at the next airport.
/// </summary>
static class GateWays
{
    const float WallThickness = 0.6f;
    const float Clearance = 0.35f;

    // A passenger stands this far in front of the cushion's middle, and sits back onto it.
    const float SittingReach = 0.5f;

    public static void Build(SceneObject outside, OutsideParts parts)
    {
        var ways = outside.Child("Gate ways");
        BuildWalls(ways);
        BuildObstacles(ways);
        BuildWalkways(ways);
        parts.Chairs.AddRange(Chairs.Select(chair => BuildChair(ways, chair)));
        parts.Exit = ways.Child("Exit", Exit);
        parts.BridgePoint = ways.Child("On the bridge", new Vector3(Tunnel.Center.X, 0, AisleZ), new Vector3(0, 90, 0));
    }

    static GateChair BuildChair(SceneObject ways, Vector3 position)
    {
        var chair = ways.Child("Gate chair", position, new Vector3(0, 90, 0));
        var awayFromAisle = -MathF.Sign(position.Z - AisleZ);
        return new GateChair(
            chair,
            chair.Child("Sitting point", new Vector3(0, 0, SittingReach)),
            chair.Child("Look-at point", new Vector3(0, 0, 10)),
            chair.Child("Suitcase point", new Vector3(awayFromAisle * 0.575f, 0, 0.1f), new Vector3(0, 90, 0)));
    }

    static void BuildWalls(SceneObject ways)
    {
        var (back, front, top) = (Hall.Min.X, Hood.Max.X, Hall.Max.Y);
        Box(ways, "Floor", new(new(back - 1, -1, Hall.Min.Z), new(front, 0, Hall.Max.Z)), ColliderKind.Solid);
        Box(ways, "Hall roof", new(Hall.Min with { Y = top }, Hall.Max with { Y = top + WallThickness }), ColliderKind.Barrier);
        Box(ways, "Bridge roof", new(new(Hall.Max.X, Tunnel.Max.Y, Hood.Min.Z), new(front, top, Hood.Max.Z)), ColliderKind.Barrier);

        // The back wall has no gap for the exit: only passengers leave that way.
        Wall(back - WallThickness, Hall.Min.Z, back, Hall.Max.Z);
        Wall(back, Hall.Min.Z - WallThickness, Hall.Max.X, Hall.Min.Z);
        Wall(back, Hall.Max.Z, Hall.Max.X, Hall.Max.Z + WallThickness);

        // All that lies between the hall and the airplane is filled in, but for the bridge. The window wall's frames
        // stand into the hall.
        const float frames = 0.12f;
        Wall(Hall.Max.X - frames, Hall.Min.Z, Hood.Min.X, Tunnel.Min.Z);
        Wall(Hall.Max.X - frames, Tunnel.Max.Z, Hood.Min.X, Hall.Max.Z);
        Wall(Hood.Min.X, Hood.Min.Z - WallThickness, front, Hood.Min.Z);
        Wall(Hood.Min.X, Hood.Max.Z, front, Hood.Max.Z + WallThickness);

        void Wall(float fromX, float fromZ, float toX, float toZ) => Box(ways, "Wall", new(new(fromX, 0, fromZ), new(toX, top, toZ)), ColliderKind.Solid);
    }

    static void BuildObstacles(SceneObject ways)
    {
        Box(ways, "Desk", Desk, ColliderKind.Solid);
        foreach (var plant in Plants)
            Box(ways, "Plant", Bounds.Around(plant + Vector3.UnitY * 1.1f, new(1.2f, 2.2f, 1.2f)), ColliderKind.Barrier);

        var nearest = ChairOffsets[0] - 0.38f;
        foreach (var x in RowXs)
        {
            Box(ways, "Chairs", new(new(x - 0.33f, 0, AisleZ + nearest), new(x + 0.38f, 1.2f, Hall.Max.Z)), ColliderKind.Barrier);
            Box(ways, "Chairs", new(new(x - 0.33f, 0, Hall.Min.Z), new(x + 0.38f, 1.2f, AisleZ - nearest)), ColliderKind.Barrier);
        }
    }

    static void BuildWalkways(SceneObject ways)
    {
        var halfAisle = Tunnel.Extents.Z - Clearance;
        Walkway(Corridor.Min.X + Clearance, AisleZ - halfAisle, -2.1f, AisleZ + halfAisle);
        Walkway(Corridor.Min.X + Clearance, Exit.Z - 0.5f, Corridor.Max.X - Clearance, AisleZ);
        foreach (var x in RowXs)
            Walkway(x + SittingReach, AisleZ - ChairOffsets[^1], x + 1.25f, AisleZ + ChairOffsets[^1]);

        void Walkway(float fromX, float fromZ, float toX, float toZ) =>
            ways.Child("Walkway").Add(new NavigationArea(new Bounds(new(fromX, 0, fromZ), new(toX, 0, toZ))));
    }

    static void Box(SceneObject ways, string name, Bounds bounds, ColliderKind kind) => ways.Child(name).AddBox(bounds, kind);
}
