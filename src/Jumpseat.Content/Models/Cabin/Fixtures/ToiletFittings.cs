/*
 * Draws the fittings of the toilet compartment into a mesh that the caller owns. Draw sets up a
 * local frame for most pieces, on the wall or at the spot where they belong, and the helpers then
 * work in that frame, with -z pointing into the room. The floor tiles and the plant are drawn in
 * the mesh's current space instead. A frame lasts as long as its using block, so a helper called
 * outside it would draw in the wrong place.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>What stands in the toilet compartment: the bowl, the sink, the mirror, a towel and the ledge for the rolls.</summary>
static class ToiletFittings
{
    /// <summary>
    /// The plane that the side wall's tiles and picture are placed on. It is measured from the
    /// aisle, so it does not follow a change to the room's bounds.
    /// </summary>
    const float LiningX = CabinPlan.AisleX + 2.33f;

    public static void Draw(MeshBuilder mesh, Bounds room, Vector3 bowl, Vector3 ledge) => mesh.Glowing(0.25f, () =>
    {
        // The inner face of the wall at the room's low z end, behind the bowl, the sink and the
        // plant.
        var wallZ = room.Min.Z + ToiletModel.WallThickness;
        DrawTiles(mesh, room.Grown(-0.02f));
        using (mesh.At(ledge, Mouldings.OnRightWall))
            DrawLedge(mesh);
        // Its frame stands at the bowl, not at the wall, so the distance to the wall is passed
        // along for the cistern.
        using (mesh.At(bowl, Mouldings.OnFrontWall))
            DrawBowl(mesh, bowl.Z - wallZ);
        using (mesh.At(new Vector3(room.Min.X + 0.34f, 0, wallZ), Mouldings.OnFrontWall))
            DrawSink(mesh);
        using (mesh.At(new Vector3(LiningX, 0, room.Center.Z), Mouldings.OnRightWall))
            mesh.WallTiles(room.Size.Z - 2 * ToiletModel.WallThickness);
        using (mesh.At(new Vector3(LiningX, 1.9f, bowl.Z), Mouldings.OnRightWall))
            DrawPicture(mesh);
        // This wall needs no turn, since its -z side already faces the room. WallTiles returns the
        // same mesh, so the towel is drawn in the same frame.
        using (mesh.At(new Vector3(bowl.X - 0.2f, 0, room.Max.Z - ToiletModel.WallThickness)))
            DrawTowel(mesh.WallTiles(room.Size.X - 0.2f));
        using (mesh.At(new Vector3(bowl.X - 0.2f, 0, wallZ), Mouldings.OnFrontWall))
            mesh.WallTiles(room.Size.X - 0.2f);
        DrawPlant(mesh, new(bowl.X + 0.22f, 1.1f, wallZ + 0.11f));
    });

    static void DrawTiles(MeshBuilder mesh, Bounds room)
    {
        const int columns = 5;
        const int rows = 7;
        var tile = room.Size / new Vector3(columns, 1, rows);
        for (var i = 0; i < columns * rows; i++)
        {
            var middle = room.Min + tile * new Vector3(i % columns + 0.5f, 0, i / columns + 0.5f);
            // With an odd number of columns, i % 2 also alternates from row to row: tile 0 is
            // plain teal and tile 5, behind it, is mixed. An even number would give stripes
            // instead of a chequer.
            mesh.Quad(middle with { Y = 0.005f }, Vector3.UnitX * tile.X, Vector3.UnitZ * tile.Z, Teal.Mixed(Ivory, i % 2 * 0.45f).InShade(0.2f));
        }
    }

    /// <summary>Three courses over the dado, the top one in two colours.</summary>
    static MeshBuilder WallTiles(this MeshBuilder mesh, float width)
    {
        const float course = 0.17f;
        // The count is rounded and the tiles are stretched to fill the width: 1.25 gives 6 columns
        // of about 0.208. The courses run from y 1.01 to 1.52.
        var columns = (int)MathF.Round(width / 0.2f);
        for (var i = 0; i < 3 * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var color = row == 2 ? (column % 2 == 0 ? Teal : Runner) : Ivory.Mixed(Mist, (row + column) % 2);
            mesh.Stripe(new(width * ((column + 0.5f) / columns - 0.5f), 1.01f + course * (row + 0.5f), -0.004f), width / columns, course, color);
        }

        return mesh;
    }

    /// <summary>A sailing boat.</summary>
    static void DrawPicture(MeshBuilder mesh) =>
        mesh.Panel(Vector3.Zero, new(0.62f, 0.48f), 0.04f, 0.02f, Wood)
            .Stripe(new(0, 0, -0.023f), 0.54f, 0.4f, MoodLight)
            .Stripe(new(0, -0.14f, -0.026f), 0.54f, 0.12f, Runner)
            .Disc(new(0.16f, 0.09f, -0.026f), 0.06f, Amber)
            .Polygon([new(-0.06f, 0.15f, -0.026f), new(0.05f, -0.04f, -0.026f), new(-0.15f, -0.04f, -0.026f)], -Vector3.UnitZ, Ivory)
            .Polygon([new(-0.17f, -0.055f, -0.029f), new(0.08f, -0.055f, -0.029f), new(0.04f, -0.11f, -0.029f), new(-0.13f, -0.11f, -0.029f)], -Vector3.UnitZ, Coral);

    static void DrawTowel(MeshBuilder mesh) =>
        mesh.Cylinder(new(-0.3f, 1.85f, -0.04f), new(0.3f, 1.85f, -0.04f), 0.015f, DarkSteel, sides: 5)
            .RoundedBox(new(0, 1.6f, -0.04f), new(0.4f, 0.56f, 0.06f), 0.03f, Coral)
            .Stripe(new(0, 1.43f, -0.073f), 0.34f, 0.05f, Ivory);

    /// <summary>
    /// The soil dips to 0.11 in the middle and the stems start at 0.1, so no gap shows. The outer
    /// two lean by 0.08 and end that much lower than the middle one.
    /// </summary>
    static void DrawPlant(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Lathe(foot, [new(0.05f, 0), new(0.07f, 0.12f), new(0, 0.11f)], Coral, sides: 8);
        foreach (var lean in (float[])[-0.08f, 0, 0.08f])
            mesh.Cylinder(foot + new Vector3(0, 0.1f, 0), foot + new Vector3(lean, 0.36f - MathF.Abs(lean), 0), 0.035f, Green, sides: 4, endRadius: 0.004f);
    }

    static void DrawLedge(MeshBuilder mesh)
    {
        // The wall's local z; y 0 is the top of the ledge. The board is 0.38 deep, so its back
        // edge at 0.19 goes slightly into the wall.
        const float wall = 0.18f;
        mesh.RoundedBox(new(0, -0.025f, 0), new(0.94f, 0.05f, 0.38f), 0.02f, Wood)
            .Panel(new(0, 0.24f, wall), new(0.94f, 0.74f), 0.08f, 0.015f, Teal, steps: 3)
            .Panel(new(0, 0.72f, wall), new(0.7f, 0.08f), 0.04f, 0.05f, Ivory)
            .Plate(new(0, 0.72f, wall - 0.054f), new(0.62f, 0.04f), 0.02f, Lamp, glow: 1);
        // Struts from under the board back and down to the wall.
        foreach (var side in Fuselage.Sides)
            mesh.Cylinder(new(side * 0.36f, -0.04f, -0.1f), new(side * 0.36f, -0.22f, wall), 0.014f, DarkSteel, sides: 5);
    }

    static void DrawBowl(MeshBuilder mesh, float wall)
    {
        const float rim = CabinPlan.SittingHeight;
        // The stretch along z makes the round lathe shapes oval. It ends before the cistern, whose
        // place is measured from the wall and must not be scaled.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1, 1, 1.2f)))
        {
            mesh.Lathe(Vector3.Zero, [new(0.19f, 0), new(0.16f, 0.2f), new(0.25f, 0.4f), new(0.27f, rim - 0.05f)], Ivory, sides: 18)
                .Lathe(Vector3.Zero, [new(0.28f, rim - 0.05f), new(0.28f, rim - 0.015f), new(0.23f, rim), new(0.17f, rim - 0.02f)], Teal, sides: 18)
                .Lathe(Vector3.Zero, [new(0.17f, rim - 0.02f), new(0.11f, 0.42f), new(0.11f, 0.42f), new(0, 0.42f)], MoodLight, sides: 18);
        }

        // The cistern's front is at wall - 0.22, where the raised lid leans, and its back goes
        // 0.02 into the wall.
        mesh.RoundedBox(new(0, 0.55f, wall - 0.1f), new(0.72f, 1.1f, 0.24f), 0.06f, Ivory, steps: 2)
            .Panel(new(0, 0.86f, wall - 0.22f), new(0.5f, 0.56f), 0.24f, 0.03f, Teal, steps: 4)
            .Panel(new(0, 1.32f, wall), new(0.16f, 0.12f), 0.04f, 0.02f, Runner);
    }

    /// <summary>
    /// The origin is on the floor at the wall. The cabinet's top is at 0.96, where the basin
    /// stands, and the tap ends above the basin at z -0.18.
    /// </summary>
    static void DrawSink(MeshBuilder mesh) =>
        mesh.RoundedBox(new(0, 0.48f, -0.21f), new(0.48f, 0.96f, 0.42f), 0.03f, Wood)
            .Lathe(new(0, 0.96f, -0.24f), [new(0.12f, 0), new(0.19f, 0.1f), new(0.17f, 0.1f), new(0.1f, 0.02f), new(0, 0.01f)], Ivory)
            .Tube([new(0, 0.96f, -0.04f), new(0, 1.18f, -0.04f), new(0, 1.22f, -0.1f), new(0, 1.18f, -0.18f)], 0.016f, DarkSteel)
            .Panel(new(0, 1.8f, 0), new(0.46f, 0.8f), 0.2f, 0.02f, Ivory, steps: 4)
            .Plate(new(0, 1.8f, -0.024f), new(0.38f, 0.72f), 0.17f, MoodLight, glow: 0.8f, steps: 4);
}
