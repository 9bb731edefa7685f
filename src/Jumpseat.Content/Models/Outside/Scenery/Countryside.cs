using static Jumpseat.Content.Nature;

namespace Jumpseat.Content;

/// <summary>The land between the airports: as it looks from the air, and round the runway of the videos.</summary>
static class Countryside
{
    static readonly Color[] Crops = [.. new[] { 0x6DB766, 0x8CC873, 0x57A566, 0xC9CF7A, 0x79BD7E, 0xA9CE76 }.Select(Color.Hex)];
    static readonly Color Sea = Color.Hex(0x3A94DA);
    static readonly Color Sand = Color.Hex(0xEDE0AE);

    const float Altitude = 62;

    /// <summary>A patchwork of fields and bays.</summary>
    public static void AddFromAloft(MeshBuilder mesh)
    {
        const int Reach = 21;
        const float Field = 34;
        var dice = new Dice(21);
        for (var x = -Reach; x < Reach; x++)
        {
            for (var z = -Reach; z < Reach; z++)
            {
                if (new Vector2(x + 0.5f, z + 0.5f).Length() > Reach)
                    continue;

                var rise = MathF.Sin(x * 0.42f + 1) + MathF.Sin(z * 0.33f + x * 0.15f);
                var color = rise < -0.75f ? Sea : rise < -0.55f ? Sand : dice.Pick(Crops);
                mesh.Grid(1, 1, (dx, dz) => new Vertex(Hedge(x + dx, z + dz) * Field - Vector3.UnitY * Altitude, Vector3.UnitY, color.Mixed(Daylight.Aloft.MidSky, 0.14f)));
            }
        }

        AddCloudBank(mesh, dice);
    }

    /// <summary>Flat billows all round the horizon, which put some cloud into every window for few triangles.</summary>
    static void AddCloudBank(MeshBuilder mesh, Dice dice)
    {
        const int Billows = 110;
        const int Steps = 8;

        // Lit from above, but leaning to the middle: the normal also decides from which side a triangle is seen.
        var normal = Vector3.Normalize(new Vector3(0, 1, -0.1f));
        for (var i = 0; i < Billows; i++)
        {
            var radius = dice.Between(6, 10) + 5 * MathF.Max(0, MathF.Sin(i * 0.9f));
            using var turned = mesh.At(default, new Vector3(0, 360f * i / Billows, 0));
            var foot = new Vector3(0, -16, 190 + i % 3 * 4);
            mesh.Grid(Steps, 1, (step, ring) =>
            {
                var (sin, cos) = MathF.SinCos(step * MathF.PI / Steps);
                return new Vertex(foot + new Vector3(cos * 1.2f, sin, 0) * radius * ring, normal, Daylight.Aloft.Haze.Mixed(Color.White, 0.2f + 0.8f * sin * ring));
            });
        }
    }

    // Corners are pushed off the grid, and alike for the four fields that share them.
    static Vector3 Hedge(int x, int z) => new(x + 0.3f * MathF.Sin(z * 1.7f + x * 2.3f), 0, z + 0.3f * MathF.Sin(x * 1.3f + z * 2.9f));

    public static void AddRunway(MeshBuilder mesh)
    {
        var dice = new Dice(2);
        mesh.Land(Crops[0], Crops[1]).Runway(0, 900, 34).Hills(dice, Crops[2], 75).CloudRing(dice, 9);
        for (var z = -260f; z <= 260; z += 20)
        {
            foreach (var side in (float[])[-1, 1])
                mesh.Lathe(new Vector3(side * 19, 0, z), [new(0.3f, 0), new(0.3f, 0.6f), new(0, 0.9f)], Theme.Amber, 5);
            mesh.Tree(new Vector3(dice.Between(-150, -105), 0, z), dice.Between(10, 17), Color.Hex(dice.Range(0, 2) == 0 ? 0x3E9E58 : 0x5DB257));
            mesh.Patch(dice.Between(-300, -190), z * 1.5f, 90, 28, 1, dice.Pick(Crops));
        }

        mesh.Patch(-66, 10, 50, 130, 1, Color.Hex(0xC2C9D4)).ControlTower(new Vector3(-70, 0, -42), Theme.Sky);
        using (mesh.At(new Vector3(-80, 0, 20), new Vector3(0, 90, 0)))
            mesh.Terminal(default, Theme.Sky);
    }
}
