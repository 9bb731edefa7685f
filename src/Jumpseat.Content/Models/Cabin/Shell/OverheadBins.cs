/*
 * Draws the bins and the ceiling of one side in two passes: Draw extrudes the profiles that run
 * unbroken through a whole section, and DrawBay adds the ribs, ceiling panel, service unit and
 * bags of a single row. Both, like DrawEnd, expect the mirrored placement of a side, while
 * DrawRowNumber must run outside it. The profiles share their end points: Underside ends where
 * Mouth and Hollow begin, those two end where Cove begins, and Cove ends where Ceiling begins.
 * Moving one such point alone opens a slit.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>One side's luggage bins without their covers, the service units under them and the ceiling above.</summary>
static class OverheadBins
{
    /// <summary>The outline of a closed cover, from its lower edge up to its hinge.</summary>
    public static readonly Vector2[] Mouth =
        [new(1.19f, 2.38f), new(1.12f, 2.42f), new(1.066f, 2.49f), new(1.03f, 2.58f), new(1.018f, 2.69f), new(1.03f, 2.81f), new(1.07f, 2.93f)];

    /// <summary>
    /// Leaves 0.05 at each end of a row for a rib, so the ribs of two neighboring rows form one
    /// post 0.1 wide.
    /// </summary>
    public const float CoverLength = CabinPlan.RowPitch - 0.1f;
    public const float FloorY = 2.36f;

    static readonly ProfilePoint[] Underside =
    [
        new(Fuselage.HalfWidth, Fuselage.LintelY, MoodLight, 0.9f), new(2.36f, 2.2f, Mist, 0.7f), new(2.1f, 2.25f, Cream.InShade(0.08f), 0.7f),
        new(1.3f, 2.27f, Cream.InShade(0.04f), 0.7f), new(1.3f, 2.27f, Navy, 0.4f), new(1.22f, 2.29f, Navy, 0.4f), new(1.19f, 2.38f, Navy, 0.4f),
    ];

    static readonly ProfilePoint[] Hollow =
    [
        new(1.19f, 2.38f, Dado), new(2.2f, FloorY, Navy), new(2.2f, FloorY, Navy),
        new(1.9f, 2.93f, Navy), new(1.07f, 2.93f, Dado.InShade(0.45f), 0.5f),
    ];

    /// <summary>
    /// The repeated point at 2.99 keeps the edge between the dark lip and the lit strip sharp.
    /// </summary>
    static readonly ProfilePoint[] Cove =
    [
        new(1.07f, 2.93f, Dado, 0.4f), new(1.09f, 2.99f, Dado, 0.4f), new(1.09f, 2.99f, Lamp, 1), new(1.04f, 3.07f, Lamp, 1),
    ];

    static readonly ProfilePoint[] Ceiling =
    [
        new(1.04f, 3.07f, Lamp.Shaded(0.98f), 1), new(0.8f, 3.16f, Cream, 0.9f), new(0.42f, 3.22f, Cream.InShade(0.03f), 0.85f), new(0, 3.24f, Cream.InShade(0.05f), 0.85f),
    ];

    static readonly Color[] BagColors = [Red, Teal, Color.Hex(0x9A7BD1), Wood, Color.Hex(0xF08A4B), Amber, Green];

    public static void Draw(MeshBuilder mesh, float fromZ, float toZ) =>
        mesh.Extrude(Underside, fromZ, toZ).Extrude(Hollow, fromZ, toZ).Extrude(Cove, fromZ, toZ);

    /// <summary>What each row has of its own. From afar its roundings take fewer steps, and the bags none.</summary>
    public static void DrawBay(MeshBuilder mesh, int row, int side, bool isNear = true)
    {
        var z = CabinPlan.RowZ(row);
        DrawRib(mesh, z - CabinPlan.RowPitch / 2, z - CoverLength / 2);
        DrawRib(mesh, z + CoverLength / 2, z + CabinPlan.RowPitch / 2);
        // The first row's panel reaches forward to the galley's end, since no earlier row covers
        // that stretch.
        mesh.CeilingPanel(Ceiling, row == 0 ? CabinPlan.GalleyEndZ : z - CabinPlan.RowPitch / 2, z + CabinPlan.RowPitch / 2);
        DrawServiceUnit(mesh, z - 0.3f, isNear ? 0 : -1);
        // Side is -1 or 1, so the seed is row * 3 on the left and row * 3 + 2 on the right. Row 2
        // gets 6 and 8, and its two sides carry different bags.
        DrawBags(mesh, z, seed: row * 3 + side + 1, isNear);
    }

    /// <summary>Closes the bins toward the galley, whose ceiling is higher.</summary>
    public static void DrawEnd(MeshBuilder mesh, float z)
    {
        // This piece covers the bins' own cross-section from x = 0.97 outward; the second prism
        // fills the strip between there and the aisle's middle, below the crown.
        Vector2[] outline = [new(2.47f, 2.08f), new(1.22f, 2.24f), new(1.03f, 2.43f), new(0.97f, 2.62f), new(0.97f, 3.22f), new(1.64f, 3.12f), new(2.04f, 2.94f), new(2.3f, 2.68f), new(2.43f, 2.39f)];
        mesh.Glowing(0.3f, () => mesh.Prism(new Vector3(0, 0, z), outline, 0.12f, Dado)
            .Prism(new Vector3(0, 0, z), [new(0, 3.14f), new(0.97f, 3.0f), new(0.97f, 3.22f), new(0, 3.28f)], 0.12f, Dado));
    }

    /// <summary>The number over a row. It is drawn unmirrored, in the world.</summary>
    public static void DrawRowNumber(MeshBuilder mesh, int row, int side)
    {
        // Takes world x from Fuselage.X, because a mirrored placement would turn the digits back
        // to front. Only the tilt about x is replaced, so the plate still faces the aisle from its
        // side.
        using var onLip = mesh.At(new Vector3(Fuselage.X(side, 1.198f), 2.33f, CabinPlan.RowZ(row) - 0.5f), Fuselage.OnWall(side) with { X = -18 });
        mesh.Plate(Vector3.Zero, new(0.2f, 0.09f), 0.04f, Amber, glow: 0.8f).Lettering(new(0, 0, -0.003f), $"{row + 1}", 0.052f, Navy);
    }

    static void DrawRib(MeshBuilder mesh, float fromZ, float toZ)
    {
        mesh.Extrude([.. Mouth.Select(point => new ProfilePoint(point.X, point.Y, Dado, 0.4f))], fromZ, toZ);
        // Mouth gives the front; the two added points are the back corners of Hollow, so the rib
        // fills the bin's whole section.
        Vector2[] wall = [.. Mouth, new(1.9f, 2.93f), new(2.2f, FloorY)];
        foreach (var (z, facing) in ((float, int)[])[(fromZ, -1), (toZ, 1)])
            mesh.Polygon([.. wall.Select(point => new Vector3(point, z))], Vector3.UnitZ * facing, Navy.Mixed(Dado, 0.3f));
    }

    /// <param name="fewer">Steps fewer than near for each rounding.</param>
    static void DrawServiceUnit(MeshBuilder mesh, float z, int fewer)
    {
        // Turned to look down: local -z now points at the floor, and smaller z values lie lower.
        using var overhead = mesh.At(new Vector3(1.72f, 2.258f, z), new Vector3(-90, 0, 0));
        mesh.Glowing(0.55f, () => mesh.Panel(Vector3.Zero, new(0.62f, 0.42f), 0.09f, 0.025f, Mist.InShade(0.08f), 2 + fewer));
        foreach (var x in (float[])[-0.17f, 0.17f])
        {
            mesh.Disc(new(x, 0.08f, -0.028f), 0.07f, DarkSteel, steps: 3 + fewer).Disc(new(x, 0.08f, -0.031f), 0.05f, Lamp, glow: 1, steps: 3 + fewer)
                .Disc(new(x, -0.1f, -0.028f), 0.04f, Charcoal, steps: 2 + fewer);
        }

        mesh.Disc(new(0, -0.1f, -0.028f), 0.03f, Amber, glow: 1, steps: 2 + fewer);
    }

    static void DrawBags(MeshBuilder mesh, float z, int seed, bool isNear)
    {
        foreach (var slot in (int[])[0, 1])
        {
            // Slots are 3 apart in a list of 7 colors, so the two bags of a bay never match. Seed
            // 6 gives Green, then index 9 % 7 = 2.
            var color = BagColors[(seed + slot * 3) % BagColors.Length];
            // Height is 0.3, 0.36 or 0.42 and length 0.56 or 0.7. The two slots differ in parity,
            // so one bag is long and the other short; with centers 0.8 apart, 0.17 stays free
            // between them.
            var size = new Vector3(0.55f, 0.3f + (seed + slot) % 3 * 0.06f, 0.56f + (seed + slot) % 2 * 0.14f);
            var center = new Vector3(1.5f, 2.38f + size.Y / 2, z - 0.4f + slot * 0.8f);
            // The face toward the aisle, at x = 1.225, just behind the lowest edge of the cover at
            // 1.19.
            var front = center - Vector3.UnitX * size.X / 2;
            mesh.Glowing(0.35f, () => _ = isNear ? mesh.RoundedBox(center, size, 0.07f, color) : mesh.Block(center, size, color));
            mesh.Block(front, new(0.05f, 0.04f, 0.22f), Charcoal);
            foreach (var strap in (float[])[-0.18f, 0.18f])
                mesh.Quad(front + new Vector3(-0.003f, 0, strap), -Vector3.UnitZ * 0.04f, Vector3.UnitY * (size.Y - 0.13f), color.InShade(0.5f));
        }
    }
}
