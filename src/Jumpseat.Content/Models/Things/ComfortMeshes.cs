namespace Jumpseat.Content;

/// <summary>The stock that is neither eaten nor drunk.</summary>
static class ComfortMeshes
{
    public static Mesh Pillow()
    {
        var mesh = new MeshBuilder();
        foreach (var yaw in new[] { 0, 180 })
        {
            using (mesh.At(new(0, 0.125f, 0), new(0, yaw, 0)))
            {
                mesh.Grid(6, 6, (column, row) => PillowFace(MathF.Sin((column - 3) * MathF.PI / 6), MathF.Sin((row - 3) * MathF.PI / 6)));
                Moon(mesh);
            }
        }

        return mesh.Build();
    }

    public static Mesh Earphones()
    {
        var (mesh, coral) = (new MeshBuilder(), Color.Hex(0xFF7A59));
        mesh.Tube(Arc(-100, 100, 8), 0.011f, Color.Hex(0x4A5872), 5).Tube(Arc(-40, 40, 3), 0.017f, coral, 5);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Ellipsoid(new(side * 0.078f, 0.062f, 0), new(0.03f, 0.058f, 0.048f), coral, 6);
            mesh.Cylinder(new(side * 0.04f, 0.06f, 0), new(side * 0.068f, 0.06f, 0), 0.05f, Color.Hex(0xE6ECF5), 8, endRadius: 0.058f);
        }

        return mesh.Build();
    }

    public static Mesh ToiletRoll()
    {
        var (mesh, paper) = (new MeshBuilder(), Color.Hex(0xF9FAF8));
        mesh.Lathe(default, [new(0, 0), new(0.07f, 0), new(0.075f, 0.008f), new(0.075f, 0.142f), new(0.068f, 0.15f), new(0.028f, 0.15f)], paper);
        mesh.Lathe(default, [new(0.028f, 0.15f), new(0.024f, 0.08f), new(0, 0.08f)], Color.Hex(0xA5733C));
        mesh.Lathe(default, [new(0.076f, 0.06f), new(0.076f, 0.085f)], Color.Hex(0x9BD1F3));
        mesh.Block(new(0.075f, 0.075f, -0.036f), new(0.004f, 0.135f, 0.072f), paper.Shaded(0.95f));
        return mesh.Build();
    }

    public static Mesh Cloth() => new MeshBuilder()
        .RoundedBox(new(0, 0.02f, 0), new(0.15f, 0.04f, 0.15f), 0.02f, Color.Hex(0x35AFA0))
        .RoundedBox(new(0, 0.057f, 0), new(0.144f, 0.04f, 0.144f), 0.02f, Color.Hex(0x62D2C2))
        .RoundedBox(new(0.032f, 0.057f, 0), new(0.014f, 0.043f, 0.147f), 0.007f, Color.Hex(0xF2FFFC))
        .Build();

    /// <summary>A point of one side, for u and v from -1 to 1: plump in the middle, with the corners pulled out.</summary>
    static Vertex PillowFace(float u, float v)
    {
        var plumpness = MathF.Sqrt(MathF.Max(0, (1 - u * u) * (1 - v * v)));
        var position = new Vector3(u * (0.148f + 0.02f * v * v), v * (0.105f + 0.02f * u * u), -0.06f * plumpness);
        return new Vertex(position, new(u * 0.7f, v * 0.8f, -0.3f - plumpness), Color.Hex(0xA198E8).Mixed(Color.Hex(0xCDC6FA), plumpness));
    }

    static void Moon(MeshBuilder mesh) => mesh.Grid(6, 1, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(column * MathF.PI / 6);
        var position = new Vector3(0.012f - sin * (row == 0 ? 0.048f : 0.016f), cos * 0.045f, -0.0615f);
        return new Vertex(position, -Vector3.UnitZ, Color.Hex(0xFFF6D6));
    });

    static Vector3[] Arc(float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, step / (float)steps))))
            .Select(angle => new Vector3(angle.Sin * 0.088f, 0.125f + angle.Cos * 0.105f, 0)),
    ];
}
