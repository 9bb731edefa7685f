namespace Jumpseat.Content;

/// <summary>The stock that is neither eaten nor drunk.</summary>
static class ComfortMeshes
{
    // Half of a pillow's depth: in the middle of a face, and at the seam that runs round its edge.
    const float PillowDepth = 0.056f;
    const float SeamDepth = 0.014f;

    static readonly Color PillowEdge = Color.Hex(0xA198E8);
    static readonly Color PillowMiddle = Color.Hex(0xD3CDFB);

    public static Mesh Pillow()
    {
        var mesh = new MeshBuilder();

        // Leaning back a little, as a cushion does against the back of its rack; upright it read as a slab of crystal.
        using (mesh.At(new(0, 0.012f, 0), new(-9, 0, 0)))
        {
            foreach (var yaw in new[] { 0, 180 })
            {
                using (mesh.At(new(0, 0.112f, 0), new(0, yaw, 0)))
                {
                    mesh.Grid(12, 10, (column, row) => PillowFace(Spread(column, 12), Spread(row, 10)));
                    Moon(mesh);
                }
            }

            // The seam closes the edge, which would otherwise be as thin as a blade.
            Vector3[] seam = [.. Enumerable.Range(0, 41).Select(step => PillowRim(step / 40f) + new Vector3(0, 0.112f, 0))];
            mesh.Tube(seam, SeamDepth, PillowEdge.Shaded(0.9f), 6);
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

    /// <summary>A point of one side, for u and v from -1 to 1: plump in the middle, soft at the edge, with small ears.</summary>
    static Vertex PillowFace(float u, float v)
    {
        var plumpness = MathF.Sqrt(MathF.Max(0, (1 - u * u * u * u) * (1 - v * v * v * v)));
        var position = PillowOutline(u, v) with { Z = -(SeamDepth + (PillowDepth - SeamDepth) * plumpness) };
        return new Vertex(position, new(u * 0.8f, v * 0.9f, -0.4f - plumpness), PillowEdge.Mixed(PillowMiddle, plumpness));
    }

    static Vector3 PillowOutline(float u, float v) => new(u * (0.146f + 0.01f * v * v), v * (0.1f + 0.01f * u * u), 0);

    /// <summary>The edge of the pillow, all the way round from a corner, for a share of the way from 0 to 1.</summary>
    static Vector3 PillowRim(float share)
    {
        var quarter = share * 4;
        var side = (int)MathF.Floor(quarter) % 4;
        var along = (quarter - MathF.Floor(quarter)) * 2 - 1;
        return side switch
        {
            0 => PillowOutline(along, -1),
            1 => PillowOutline(1, along),
            2 => PillowOutline(-along, 1),
            _ => PillowOutline(-1, -along),
        };
    }

    /// <summary>From -1 to 1, closer together toward the ends, where the face curves most.</summary>
    static float Spread(int step, int steps) => MathF.Sin((step / (float)steps - 0.5f) * MathF.PI);

    static void Moon(MeshBuilder mesh) => mesh.Grid(6, 1, (column, row) =>
    {
        var (sin, cos) = MathF.SinCos(column * MathF.PI / 6);
        var position = new Vector3(0.012f - sin * (row == 0 ? 0.044f : 0.015f), cos * 0.042f, -PillowDepth - 0.0015f);
        return new Vertex(position, -Vector3.UnitZ, Color.Hex(0xFFF6D6));
    });

    static Vector3[] Arc(float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, step / (float)steps))))
            .Select(angle => new Vector3(angle.Sin * 0.088f, 0.125f + angle.Cos * 0.105f, 0)),
    ];
}
