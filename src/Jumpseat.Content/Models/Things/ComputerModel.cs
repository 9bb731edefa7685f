/*
 * Builds the order computer from one shared mesh, then adds icons and a heading to each computer
 * that Build is given. The screen is put together in two places: BuildMesh draws the casing and
 * tiles, while Build hangs pictures and text on a Monitor child. Both use the same position,
 * angles and TileX, so an icon stays on its tile.
 */
namespace Jumpseat.Content;

/// <summary>The order computer: a keyboard and a lit screen that shows a shop. Its origin is its foot; it faces -z.</summary>
public static class ComputerModel
{
    const float ScreenZ = -0.027f;

    public static readonly Bounds Bounds = new(new(-0.46f, 0, -0.42f), new(0.46f, 0.86f, 0.2f));

    static readonly Vector3 MonitorPosition = new(0, 0.53f, 0.03f);
    static readonly Vector3 MonitorAngles = new(12, 0, 0);
    static readonly string[] Wares = ["sandwich", "water", "fruit-cake"];
    /// <summary>
    /// Static fields are set in the order they are written, so the monitor's placement and Wares
    /// must stay above this one.
    /// </summary>
    static readonly Mesh Mesh = BuildMesh();
    static readonly Mesh Picture = new MeshBuilder { Glow = 1 }.Square(default, 0.19f).Build();

    public static MeshRenderer Build(SceneObject computer)
    {
        var monitor = computer.Child("Monitor", MonitorPosition, MonitorAngles);
        foreach (var (index, ware) in Wares.Index())
            monitor.Sticker(Picture, Icons.Named(ware)).Owner.LocalPosition = new Vector3(TileX(index), 0.01f, ScreenZ - 0.006f);

        var heading = monitor.Sign("Heading", new(400, 50), 0.76f, new(0, 0.205f, ScreenZ - 0.006f));
        heading.Text("Galley shop", Place.Fill(), Theme.WarmWhite, 36, bold: true);
        computer.Shade(0.45f, 0.3f);
        return computer.Draw("Model", Mesh);
    }

    /// <summary>
    /// Indices 0, 1 and 2 give -0.26, 0 and 0.26. A fourth ware would land at 0.52, beyond the
    /// screen's edge at 0.415.
    /// </summary>
    static float TileX(int index) => (index - 1) * 0.26f;

    static Mesh BuildMesh()
    {
        var mesh = new MeshBuilder()
            .RoundedBox(new(0, 0.015f, 0.06f), new(0.36f, 0.03f, 0.24f), 0.015f, PropParts.Steel)
            .RoundedBox(new(0, 0.22f, 0.08f), new(0.1f, 0.42f, 0.04f), 0.015f, PropParts.Steel)
            .RoundedBox(new(-0.06f, 0.015f, -0.27f), new(0.6f, 0.03f, 0.2f), 0.014f, PropParts.Graphite)
            .Ellipsoid(new(0.35f, 0.012f, -0.27f), new(0.04f, 0.028f, 0.06f), PropParts.Graphite, 8);
        // The cells are 0.056 by 0.053 and the keys 0.044 by 0.04, which leaves the gaps. At 0.033
        // the keys clear the keyboard's top, which is at 0.03.
        foreach (var key in ItemShape.Grid(10, 3, new(0.56f, 0.16f), 0.033f))
            mesh.Quad(key + new Vector3(-0.06f, 0, -0.27f), Vector3.UnitX * 0.044f, Vector3.UnitZ * 0.04f, Theme.PaleSky);

        using (mesh.At(MonitorPosition, MonitorAngles))
            Monitor(mesh);
        return mesh.Build();
    }

    static void Monitor(MeshBuilder mesh)
    {
        mesh.RoundedBox(default, new(0.9f, 0.6f, 0.05f), 0.025f, PropParts.Graphite, steps: 2);
        // Set after the casing, so that only the plates shine. Each layer then lies 0.002 nearer
        // to -z than the last, so that no two share a plane; the icons and heading come foremost,
        // at 0.006.
        mesh.Glow = 1;
        mesh.Plate(new(0, 0, ScreenZ), new(0.83f, 0.53f), 0.012f, Theme.PaleSky);
        mesh.Plate(new(0, 0.207f, ScreenZ - 0.002f), new(0.83f, 0.116f), 0.012f, Theme.Sky);
        for (var tile = 0; tile < Wares.Length; tile++)
        {
            mesh.Plate(new(TileX(tile), -0.055f, ScreenZ - 0.002f), new(0.235f, 0.36f), 0.025f, Theme.WarmWhite);
            mesh.Plate(new(TileX(tile), -0.17f, ScreenZ - 0.004f), new(0.17f, 0.06f), 0.028f, Theme.Green);
        }
    }
}
