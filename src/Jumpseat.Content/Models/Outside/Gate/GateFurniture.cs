/*
 * Fills the gate hall with furniture, at the places that GatePlan lists. Seating, FarSeating,
 * Furnishings and FloorShade are separate entry points because GateModel builds them into
 * different meshes: near chairs, far chairs, the solid building and the blended layer. Most pieces
 * are modelled round their own origin inside a using of mesh.At, which places them only until the
 * block ends. The near and far chairs share positions and Upholstery, so that the swap at a
 * distance is hard to notice.
 */
using static Jumpseat.Content.GateColors;
using static Jumpseat.Content.GatePlan;

namespace Jumpseat.Content;

/// <summary>The chairs, the desk, the plants and the signs of the gate hall.</summary>
static class GateFurniture
{
    public static MeshBuilder Seating(this MeshBuilder mesh)
    {
        foreach (var chair in Chairs)
        {
            using (mesh.At(chair))
                mesh.Chair(Upholstery(chair));
        }

        return mesh;
    }

    /// <summary>The same chairs as plain slabs, for when they are only glimpsed from the cabin.</summary>
    public static MeshBuilder FarSeating(this MeshBuilder mesh)
    {
        foreach (var chair in Chairs)
        {
            var color = Upholstery(chair);
            // These heights are written out, with the seat's top at 0.51 + 0.07 = 0.58, whereas
            // Chair derives its own from SittingHeight. A change to that constant does not reach
            // this version.
            mesh.Block(chair + new Vector3(0.07f, 0.51f, 0), new(0.6f, 0.14f, 0.68f), color).Block(chair + new Vector3(-0.25f, 0.9f, 0), new(0.12f, 0.64f, 0.68f), color);
            mesh.Block(chair + new Vector3(0, 0.22f, 0), new(0.08f, 0.44f, 0.08f), Frame);
        }

        return mesh;
    }

    public static MeshBuilder Furnishings(this MeshBuilder mesh)
    {
        foreach (var plant in Plants)
            mesh.PottedPalm(plant);
        foreach (var side in (float[])[-1, 1])
        {
            // The one-way gate that keeps the crew in the hall.
            var post = new Vector3(Hall.Min.X - 0.3f, 0.55f, AisleZ + side * (ExitHalfWidth - 0.25f));
            // The green strip is centred on the post's top at 0.55 + 0.55 = 1.1, so half of its
            // 0.03 shows above the metal.
            mesh.RoundedBox(post, new(0.9f, 1.1f, 0.26f), 0.1f, Chrome, 2).Block(post with { Y = 1.1f }, new(0.5f, 0.03f, 0.1f), Theme.Green);
        }

        return mesh.GateDesk().Signs();
    }

    /// <summary>The soft shade under everything that stands on the carpet.</summary>
    public static MeshBuilder FloorShade(this MeshBuilder mesh)
    {
        // The lift keeps the shade above the carpet at 0 and the amber lines at 0.005, where
        // coplanar faces would flicker.
        var (shade, lift) = (Theme.Navy.WithAlpha(0.4f), Vector3.UnitY * 0.012f);
        foreach (var foot in Chairs.Concat(Plants))
            mesh.Blot(foot + lift, new(0.62f), shade, 8);
        return mesh.Blot(Desk.Center.Flat() + lift, new(0.95f, 1.9f), shade);
    }

    /// <summary>
    /// Rows alternate, starting with the darker orange at -10.7. The exact search for a float works
    /// because Chairs copies its x straight from RowXs; an x from elsewhere would give -1 and the
    /// yellow.
    /// </summary>
    static Color Upholstery(Vector3 chair) => Color.Hex(Array.IndexOf(RowXs, chair.X) % 2 == 0 ? 0xF29A4A : 0xFAC85F);

    // It faces +x, with the sitter's hips over the origin.
    static void Chair(this MeshBuilder mesh, Color color)
    {
        const float Top = CabinPlan.SittingHeight;
        mesh.RoundedBox(new(0.07f, Top - 0.07f, 0), new(0.62f, 0.14f, 0.7f), 0.06f, color);
        // The origin moves to the back edge of the seat first, so that the backrest leans from its
        // foot and not from its middle.
        using (mesh.At(new Vector3(-0.21f, Top, 0), new Vector3(0, 0, 8)))
            mesh.RoundedBox(new(0, 0.32f, 0), new(0.12f, 0.66f, 0.7f), 0.06f, color);
        foreach (var z in (float[])[-0.37f, 0.37f])
            mesh.Tube([new(0.33f, 0, z), new(0.27f, Top + 0.17f, z), new(0.2f, Top + 0.22f, z), new(-0.24f, Top + 0.22f, z), new(-0.3f, 0, z)], 0.026f, Frame, 4);
    }

    static MeshBuilder GateDesk(this MeshBuilder mesh)
    {
        // It faces the chairs.
        using (mesh.At(Desk.Center.Flat(), new Vector3(0, 90, 0)))
        {
            // The quarter turn lays local x along the hall's z, so the width comes from Size.Z
            // (2.6) and the depth from Size.X (0.8).
            var (width, height, depth) = (Desk.Size.Z, Desk.Size.Y, Desk.Size.X);
            mesh.RoundedBox(new(0, height / 2, 0), new(width - 0.1f, height - 0.04f, depth - 0.1f), 0.1f, Frame, 2);
            mesh.RoundedBox(new(0, height - 0.04f, 0), new(width, 0.08f, depth), 0.04f, Oak);
            mesh.Block(new(0, 0.24f, 0), new(width - 0.08f, 0.08f, depth - 0.08f), Theme.Sky).Emblem(new(0, 0.72f, 0.04f - depth / 2), 0.3f);
            mesh.Block(new(0.6f, height + 0.1f, 0), new(0.08f, 0.2f, 0.06f), Chrome).RoundedBox(new(0.6f, height + 0.36f, 0), new(0.66f, 0.44f, 0.06f), 0.03f, Plaster);
            // The screen is 0.004 in front of its panel, whose face is at 0.03. Its negated width
            // turns it to +z, away from the emblem's side of the desk.
            mesh.Glowing(1, () => mesh.Quad(new(0.6f, height + 0.36f, 0.034f), -Vector3.UnitX * 0.58f, Vector3.UnitY * 0.36f, Theme.Sky));
        }

        return mesh;
    }

    public static void PottedPalm(this MeshBuilder mesh, Vector3 foot)
    {
        const int Leaves = 11;
        mesh.Lathe(foot, [new(0.24f, 0), new(0.36f, 0.35f), new(0.36f, 0.7f), new(0.3f, 0.7f)], Plaster);
        // Earth and trunk are one profile of radius and height. It starts at 0.31, a little wider
        // than the pot's inner rim of 0.3, to leave no gap.
        mesh.Lathe(foot, [new(0.31f, 0.68f), new(0.06f, 0.7f), new(0.03f, 1.65f)], Color.Hex(0x7A5A44), 6);
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            // A turn of 137.5 degrees, the golden angle, keeps leaves from lining up above each
            // other. The highest sits at 0.85 + 10 * 0.075 = 1.6, just below the trunk's tip at
            // 1.65.
            using (mesh.At(foot + Vector3.UnitY * (0.85f + leaf * 0.075f), new Vector3(-28 - leaf * 3.5f, leaf * 137.5f, 0)))
                mesh.Frond(0.72f, Color.Hex(leaf % 2 == 0 ? 0x3AA560 : 0x62BF62));
        }
    }

    static MeshBuilder Signs(this MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(Hall.Max.X - 0.03f, 3.5f, AisleZ), new Vector3(0, 90, 0)))
            mesh.Sign(Vector3.Zero, "GATE", 0.62f, Theme.Navy);
        using (mesh.At(new Vector3(Hall.Min.X + 0.01f, 3.4f, AisleZ), new Vector3(0, -90, 0)))
            mesh.Sign(Vector3.Zero, "EXIT", 0.56f, Theme.Green);
        using (mesh.At(new Vector3(Corridor.Min.X + 0.01f, 2, AisleZ), new Vector3(0, -90, 0)))
        {
            // The arrow's tip is at local -x, which this turn makes the hall's -z, the way the
            // corridor runs.
            mesh.Polygon([new(-0.7f, 0, 0), new(-0.2f, 0.42f, 0), new(-0.2f, -0.42f, 0)], -Vector3.UnitZ, Theme.Green);
            mesh.Quad(new(0.2f, 0, 0), Vector3.UnitX * 0.8f, Vector3.UnitY * 0.3f, Theme.Green);
        }

        return mesh;
    }
}
