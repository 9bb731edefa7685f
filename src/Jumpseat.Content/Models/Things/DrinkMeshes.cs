/*
 * Builds the meshes of the water bottle, the coffee pot and the wine bottle, each standing on its
 * origin. A body is a stack of turned profiles of (radius, height), one to a colour, whose edges
 * meet or overlap so that no gap shows. ItemShape keeps the finished meshes, while Coffee and Wine
 * also colour the liquid in GlassModel and the stream in PourPose.
 */
namespace Jumpseat.Content;

/// <summary>The bottles and the pot.</summary>
static class DrinkMeshes
{
    public static readonly Color Coffee = Color.Hex(0x7A4525);
    public static readonly Color Wine = Color.Hex(0xA82550);

    static readonly Color Paper = Color.Hex(0xFDFAF2);

    public static Mesh WaterBottle()
    {
        var (mesh, water) = (new MeshBuilder(), Color.Hex(0x8AD3F7));
        mesh.Lathe(default, [new(0, 0), new(0.042f, 0), new(0.05f, 0.012f), new(0.05f, 0.05f)], water, 8);
        mesh.Lathe(default, [new(0.05f, 0.05f), new(0.05f, 0.12f)], Paper, 8);
        mesh.Lathe(default, [new(0.05f, 0.12f), new(0.048f, 0.155f), new(0.021f, 0.19f)], water, 8);
        mesh.Cylinder(new(0, 0.188f, 0), new(0, 0.218f, 0), 0.025f, Color.Hex(0x2F7FD6), 8);
        // The half step of 22.5 degrees turns each drop to the middle of a flat of the eight-sided
        // label. Such a flat is 0.05 * cos 22.5° = 0.0462 from the axis, so a drop at 0.0475 lies
        // just in front of it. A change to the radius or the number of sides needs a new depth
        // here.
        for (var side = 0; side < 4; side++)
        {
            using (mesh.At(new(0, 0.08f, 0), new(0, 22.5f + 90 * side, 0)))
                mesh.Polygon([.. Drop.Select(point => new Vector3(point, -0.0475f))], -Vector3.UnitZ, Theme.Sky);
        }

        return mesh.Build();
    }

    public static Mesh CoffeePot()
    {
        var (mesh, lid, glass) = (new MeshBuilder(), Color.Hex(0x4A5872), Color.Hex(0xD5E8F6));
        mesh.Lathe(default, [new(0, 0), new(0.068f, 0), new(0.09f, 0.04f), new(0.09f, 0.085f), new(0.082f, 0.118f)], Coffee, 10);
        mesh.Lathe(default, [new(0.082f, 0.118f), new(0.058f, 0.165f)], glass, 10);
        mesh.Lathe(default, [new(0.058f, 0.165f), new(0.058f, 0.19f)], Color.Hex(0xFF9B30), 10);
        mesh.Lathe(default, [new(0.058f, 0.19f), new(0.062f, 0.208f)], glass, 10);
        mesh.Lathe(default, [new(0.064f, 0.206f), new(0.045f, 0.228f), new(0, 0.236f)], lid, 10);
        mesh.Ellipsoid(new(0, 0.245f, 0), new(0.016f), lid, 5);
        // PourPose starts the coffee's stream at (-0.09, 0.21), beside this spout's tip, so the
        // two must move together.
        mesh.Prism(default, [new(-0.05f, 0.172f), new(-0.092f, 0.212f), new(-0.05f, 0.21f)], 0.03f, glass);
        mesh.Tube([new(0.05f, 0.18f, 0), new(0.11f, 0.184f, 0), new(0.13f, 0.16f, 0), new(0.128f, 0.085f, 0), new(0.085f, 0.06f, 0)], 0.012f, lid, 5);
        return mesh.Build();
    }

    public static Mesh WineBottle()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(default, [new(0, 0), new(0.048f, 0), new(0.054f, 0.01f), new(0.054f, 0.05f)], Wine, 10);
        mesh.Lathe(default, [new(0.054f, 0.05f), new(0.054f, 0.16f)], Color.Hex(0xFFF3DA), 10);
        mesh.Lathe(default, [new(0.054f, 0.16f), new(0.054f, 0.2f), new(0.042f, 0.232f), new(0.02f, 0.258f), new(0.018f, 0.3f)], Wine, 10);
        // The cap swallows the end of the neck at 0.3. Its top, at 0.36, is where PourPose starts
        // the wine's stream.
        mesh.Cylinder(new(0, 0.295f, 0), new(0, 0.36f, 0), 0.022f, Color.Hex(0xFFC44D), 8);
        foreach (var yaw in new[] { 0, 180 })
        {
            // The centre is inside the label, so only a low bulge shows.
            using (mesh.At(new(0, 0.105f, 0), new(0, yaw, 0)))
                mesh.Ellipsoid(new(0, 0, -0.048f), new(0.026f, 0.036f, 0.012f), Color.Hex(0x8B3FA8), 6);
        }

        return mesh.Build();
    }

    static Vector2[] Drop => [new(0, 0.03f), new(-0.016f, -0.002f), new(-0.011f, -0.016f), new(0, -0.02f), new(0.011f, -0.016f), new(0.016f, -0.002f)];
}
