using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>What stands in the toilet compartment: the bowl, the sink and its mirror.</summary>
static class ToiletFittings
{
    public static void Draw(MeshBuilder mesh, Bounds room, Vector3 bowl) => mesh.Glowing(0.25f, () =>
    {
        var wallZ = room.Min.Z + ToiletModel.WallThickness;
        mesh.Quad(room.Center with { Y = 0.005f }, Vector3.UnitX * (room.Size.X - 0.04f), Vector3.UnitZ * (room.Size.Z - 0.04f), Teal.InShade(0.3f));
        using (mesh.At(bowl, Mouldings.OnFrontWall))
            DrawBowl(mesh, bowl.Z - wallZ);
        using (mesh.At(new Vector3(room.Min.X + 0.34f, 0, wallZ), Mouldings.OnFrontWall))
            DrawSink(mesh);
    });

    static void DrawBowl(MeshBuilder mesh, float wall)
    {
        const float rim = CabinPlan.SittingHeight;
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 1.2f)))
        {
            mesh.Lathe(Vector3.Zero, [new(0.19f, 0), new(0.16f, 0.2f), new(0.25f, 0.4f), new(0.27f, rim - 0.05f)], Ivory, sides: 14)
                .Lathe(Vector3.Zero, [new(0.28f, rim - 0.05f), new(0.28f, rim - 0.015f), new(0.23f, rim), new(0.17f, rim - 0.02f)], Teal, sides: 14)
                .Lathe(Vector3.Zero, [new(0.17f, rim - 0.02f), new(0.11f, 0.42f), new(0.11f, 0.42f), new(0, 0.42f)], MoodLight, sides: 14);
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
