namespace Jumpseat.Content;

/// <summary>Land, trees, hills and clouds, all standing on y = 0.</summary>
static class Nature
{
    static readonly float[] LandRings = [0, 26, 40, 60, 110, 200, 330, 520, 760];

    /// <summary>The point at a distance from the middle, on a bearing in degrees from +z toward +x.</summary>
    public static Vector3 Toward(float bearing, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(sin, 0, cos) * distance;
    }

    /// <summary>Level ground to the horizon, mottled between two colours.</summary>
    public static MeshBuilder Land(this MeshBuilder mesh, Color one, Color other) =>
        mesh.Grid(24, LandRings.Length - 1, (column, ring) =>
        {
            var point = Toward(column * 15, LandRings[ring]);
            return new Vertex(point with { Y = -0.2f }, Vector3.UnitY, one.Mixed(other, 0.5f + 0.5f * MathF.Sin(point.X * 0.11f + point.Z * 0.07f)));
        });

    /// <summary>A rectangle lying on the ground. A higher layer covers a lower one.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, float x, float z, float width, float length, int layer, Color color)
    {
        // Big patches are cut up to follow the land as it falls away; markings more finely, so that they stay on top.
        var cell = layer > 2 ? 8 : 15;
        var (columns, rows) = ((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(length / cell));
        return mesh.Grid(columns, rows, (column, row) =>
            new Vertex(new Vector3(x + (column / (float)columns - 0.5f) * width, layer * 0.025f, z + (row / (float)rows - 0.5f) * length), Vector3.UnitY, color));
    }

    public static MeshBuilder Hills(this MeshBuilder mesh, Dice dice, Color color, float height)
    {
        for (var bearing = 0; bearing < 360; bearing += 24)
        {
            var (reach, top) = (dice.Between(90, 150), height * dice.Between(0.5f, 1));
            mesh.Lathe(Toward(bearing, dice.Between(430, 520)), [new(reach, 0), new(reach * 0.55f, top * 0.65f), new(reach * 0.25f, top * 0.93f), new(0, top)], color, 8);
        }

        return mesh;
    }

    public static MeshBuilder Tree(this MeshBuilder mesh, Vector3 foot, float height, Color leaves)
    {
        mesh.Lathe(foot, [new(height * 0.05f, 0), new(height * 0.04f, height * 0.4f)], Color.Hex(0x7A5A44), 4);
        return mesh.Ellipsoid(foot + Vector3.UnitY * height * 0.63f, new Vector3(0.36f, 0.4f, 0.36f) * height, leaves, 7);
    }

    public static MeshBuilder Palm(this MeshBuilder mesh, Vector3 foot, float height, float bearing)
    {
        const int Fronds = 7;
        var crown = new Vector3(0.16f, 1, 0);
        using (mesh.At(foot, new Vector3(0, bearing, 0), new Vector3(height)))
        {
            mesh.Tube([Vector3.Zero, new(0.03f, 0.5f, 0), crown], 0.028f, Color.Hex(0xA57C55), 4);
            for (var frond = 0; frond < Fronds; frond++)
            {
                using (mesh.At(crown, new Vector3(frond % 2 * -24, frond * 360f / Fronds, 0)))
                    mesh.Frond(0.5f, Color.Hex(frond % 2 == 0 ? 0x2F9A55 : 0x55B856));
            }
        }

        return mesh;
    }

    /// <summary>A leaf that arches out along +z, seen from above and below.</summary>
    public static MeshBuilder Frond(this MeshBuilder mesh, float length, Color color)
    {
        Vector3[] spine = [new(0, 0, 0), new(0.11f, 0.15f, 0.28f), new(0.14f, 0.16f, 0.56f), new(0.1f, 0.02f, 0.82f), new(0, -0.24f, 1)];
        foreach (var face in (float[])[1, -1])
        {
            mesh.Grid(1, spine.Length - 1, (edge, row) =>
                new Vertex(spine[row] * new Vector3(edge * 2 - 1, 1, 1) * length + Vector3.UnitY * (edge - 0.5f) * spine[row].X * length, Vector3.UnitY * face, color));
        }

        return mesh;
    }

    /// <summary>A heap of puffs with a flat underside, about five sizes long.</summary>
    public static MeshBuilder Cloud(this MeshBuilder mesh, Dice dice, Vector3 center, float size, int sides = 8)
    {
        foreach (var (along, radius) in ((float, float)[])[(0, 1.1f), (-1.15f, 0.78f), (1.1f, 0.85f), (-1.95f, 0.48f), (1.95f, 0.52f)])
        {
            var r = radius * size * dice.Between(0.85f, 1.15f);
            Vector2[] puff = [new(0, -0.34f * r), new(0.8f * r, -0.26f * r), new(r, 0.1f * r), new(0.86f * r, 0.54f * r), new(0.5f * r, 0.87f * r), new(0, r)];
            mesh.Lathe(center + new Vector3(dice.Between(-0.35f, 0.35f), 0, along) * size, puff, Color.White, sides);
        }

        return mesh;
    }

    /// <summary>Clouds spaced round the sky, each lying broadside to the middle.</summary>
    public static MeshBuilder CloudRing(this MeshBuilder mesh, Dice dice, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = (i + dice.Between(0.3f, 0.7f)) * 360 / count;
            using (mesh.At(Toward(bearing, 380) + Vector3.UnitY * dice.Between(75, 150), new Vector3(0, bearing + 90, 0)))
                mesh.Cloud(dice, Vector3.Zero, dice.Between(14, 24), 7);
        }

        return mesh;
    }
}
