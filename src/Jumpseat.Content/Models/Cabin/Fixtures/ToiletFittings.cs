using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>What stands in the toilet compartment: the bowl, the sink, the mirror and the ledge for the rolls.</summary>
static class ToiletFittings
{
    public static void Draw(MeshBuilder mesh, Bounds room, Vector3 bowl, Vector3 ledge) => mesh.Glowing(0.25f, () =>
    {
        var wallZ = room.Min.Z + ToiletModel.WallThickness;
        DrawTiles(mesh, room.Grown(-0.02f));
        using (mesh.At(ledge, Mouldings.OnRightWall))
            DrawLedge(mesh);
        using (mesh.At(bowl, Mouldings.OnFrontWall))
            DrawBowl(mesh, bowl.Z - wallZ);
        using (mesh.At(new Vector3(room.Min.X + 0.34f, 0, wallZ), Mouldings.OnFrontWall))
            DrawSink(mesh);
    });

    static void DrawTiles(MeshBuilder mesh, Bounds room)
    {
        const int columns = 5;
        const int rows = 7;
        var tile = room.Size / new Vector3(columns, 1, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var middle = room.Min + tile * new Vector3(i % columns + 0.5f, 0, i / columns + 0.5f);
            mesh.Quad(middle with { Y = 0.005f }, Vector3.UnitX * tile.X, Vector3.UnitZ * tile.Z, Teal.Mixed(Ivory, i % 2 * 0.45f).InShade(0.2f));
        }
    }

    static void DrawLedge(MeshBuilder mesh)
    {
        const float wall = 0.18f;
        mesh.RoundedBox(new(0, -0.025f, 0), new(0.94f, 0.05f, 0.38f), 0.02f, Wood)
            .Panel(new(0, 0.24f, wall), new(0.94f, 0.74f), 0.08f, 0.015f, Teal, steps: 3)
            .Panel(new(0, 0.72f, wall), new(0.7f, 0.08f), 0.04f, 0.05f, Ivory)
            .Plate(new(0, 0.72f, wall - 0.054f), new(0.62f, 0.04f), 0.02f, Lamp, glow: 1);
        foreach (var side in Fuselage.Sides)
            mesh.Cylinder(new(side * 0.36f, -0.04f, -0.1f), new(side * 0.36f, -0.22f, wall), 0.014f, DarkSteel, sides: 5);
    }

    static void DrawBowl(MeshBuilder mesh, float wall)
    {
        const float rim = CabinPlan.SittingHeight;
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 1.2f)))
        {
            mesh.Lathe(Vector3.Zero, [new(0.19f, 0), new(0.16f, 0.2f), new(0.25f, 0.4f), new(0.27f, rim - 0.05f)], Ivory, sides: 18)
                .Lathe(Vector3.Zero, [new(0.28f, rim - 0.05f), new(0.28f, rim - 0.015f), new(0.23f, rim), new(0.17f, rim - 0.02f)], Teal, sides: 18)
                .Lathe(Vector3.Zero, [new(0.17f, rim - 0.02f), new(0.11f, 0.42f), new(0.11f, 0.42f), new(0, 0.42f)], MoodLight, sides: 18);
        }

        mesh.RoundedBox(new(0, 0.55f, wall - 0.1f), new(0.72f, 1.1f, 0.24f), 0.06f, Ivory, steps: 2)
            .Panel(new(0, 0.86f, wall - 0.22f), new(0.5f, 0.56f), 0.24f, 0.03f, Teal, steps: 4)
            .Panel(new(0, 1.32f, wall), new(0.16f, 0.12f), 0.04f, 0.02f, Runner);
    }

    static void DrawSink(MeshBuilder mesh) =>
        mesh.RoundedBox(new(0, 0.48f, -0.21f), new(0.48f, 0.96f, 0.42f), 0.03f, Wood)
            .Lathe(new(0, 0.96f, -0.24f), [new(0.12f, 0), new(0.19f, 0.1f), new(0.17f, 0.1f), new(0.1f, 0.02f), new(0, 0.01f)], Ivory)
            .Tube([new(0, 0.96f, -0.04f), new(0, 1.18f, -0.04f), new(0, 1.22f, -0.1f), new(0, 1.18f, -0.18f)], 0.016f, DarkSteel)
            .Panel(new(0, 1.8f, 0), new(0.46f, 0.8f), 0.2f, 0.02f, Ivory, steps: 4)
            .Plate(new(0, 1.8f, -0.024f), new(0.38f, 0.72f), 0.17f, MoodLight, glow: 0.8f, steps: 4);
}
