/*
 * Builds the fixed interior of each section once, in a detailed and a coarse version, and hands
 * both to a renderer on request. Shape draws either side through DrawSide under a mirrored
 * placement, then adds in world space what must not be mirrored or stands on the center line.
 * Sections chain along z, each starting where the one before it ends.
 */
namespace Jumpseat.Content;

/// <summary>The base cabin or one of the sections behind it: everything there that stands still, as one mesh.</summary>
static class SectionModel
{
    /// <summary>A few rows away, the roundings of windows, lamps, service units and bags can do with fewer steps.</summary>
    public const float FarDistance = 7;

    /// <summary>
    /// Filled when the class is first used; every later Build shares these meshes.
    /// </summary>
    static readonly (Mesh Near, Mesh Far)[] Meshes =
        [.. Enumerable.Range(0, CabinPlan.SectionRows.Length).Select(section => (Shape(section, isNear: true), Shape(section, isNear: false)))];

    public static IEnumerable<int> Rows(int section) => Enumerable.Range(0, CabinPlan.RowCount).Take(CabinPlan.SectionRows[section]);

    public static float StartZ(int section) => section == 0 ? CabinPlan.GalleyEndZ : EndZ(section - 1);

    /// <summary>
    /// Last throws on an empty sequence, so each section needs at least one row.
    /// </summary>
    public static float EndZ(int section) => CabinPlan.RowZ(Rows(section).Last()) + CabinPlan.RowPitch / 2;

    /// <summary>The window in front of a row's seats, which has the shade.</summary>
    public static float WindowZ(int row) => CabinPlan.RowZ(row) - SideWall.WindowPitch / 2;

    public static SceneObject Build(SceneObject parent, int section)
    {
        var (near, far) = Meshes[section];
        var renderer = parent.Draw($"Section {section}", near);
        (renderer.FarMesh, renderer.FarDistance) = (far, FarDistance);
        return renderer.Owner;
    }

    static Mesh Shape(int section, bool isNear)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Fuselage.Sides)
        {
            DrawSide(mesh, section, side, isNear);
            foreach (var row in Rows(section))
                OverheadBins.DrawRowNumber(mesh, row, side);
        }

        foreach (var row in Rows(section))
        {
            // The lamps straddle the aisle's middle, so they are drawn once per row and not once
            // per side.
            using (mesh.At(new Vector3(CabinPlan.AisleX, 3.222f, CabinPlan.RowZ(row) - 0.45f), new Vector3(-90, 0, 0)))
                mesh.CeilingLamp(new(0.3f, 0.6f), isNear ? 4 : 2);
        }

        return mesh.Build();
    }

    /// <summary>
    /// Looks along local -z, so the caller has to turn it downward. The frame shows 0.05 around the
    /// lit plate.
    /// </summary>
    public static MeshBuilder CeilingLamp(this MeshBuilder mesh, Vector2 size, int steps = 4) =>
        mesh.Glowing(0.7f, () => mesh.Panel(Vector3.Zero, size + new Vector2(0.1f), 0.19f, 0.02f, CabinColors.Mist, steps))
            .Plate(new(0, 0, -0.024f), size, 0.14f, CabinColors.Lamp.Shaded(1.05f), glow: 1, steps);

    static void DrawSide(MeshBuilder mesh, int section, int side, bool isNear)
    {
        var (from, to) = (StartZ(section), EndZ(section));
        // Holds until the method returns, so everything below counts x outward from the aisle.
        using var mirrored = mesh.OnSide(side);
        CabinFloor.Draw(mesh, from, to);
        // Two windows a row, a quarter of a row pitch before and behind its middle. Rows come in
        // rising order, as SideWall.Draw requires.
        SideWall.Draw(mesh, from, to, Rows(section).SelectMany(row => new[] { WindowZ(row), WindowZ(row) + SideWall.WindowPitch }), isNear);
        OverheadBins.Draw(mesh, from, to);
        foreach (var row in Rows(section))
            OverheadBins.DrawBay(mesh, row, side, isNear);
        if (section == 0)
            OverheadBins.DrawEnd(mesh, from);
    }
}
