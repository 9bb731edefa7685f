/*
 * Assembles the airport ground round the airplane from simple solids and flat patches. Stand is
 * the entry point that a scenery calls with its own concrete and trim; it places the apron, tower,
 * terminal, runway and vehicles at fixed spots. Runway, Terminal and ControlTower are public so
 * that other code can place them too. Vehicles share Chassis, and each is modelled round its own
 * origin inside a mesh.At block. Where patches overlap, markings pass a higher fifth argument than
 * the surface under them, and new ones should keep to that.
 */
namespace Jumpseat.Content;

/// <summary>What every airport has: the stand, a runway, a terminal with its tower, and the ground crew's vehicles.</summary>
static class Airfield
{
    static readonly Color Asphalt = Color.Hex(0x59627A);
    static readonly Color Paint = Color.Hex(0xF8F6EE);
    static readonly Color Yellow = Color.Hex(0xFFC93D);
    static readonly Color Glass = Color.Hex(0x86BDE8);
    static readonly Color Tyre = Color.Hex(0x2F3547);

    /// <summary>Everything round our stand, in an airport's own concrete and trim.</summary>
    public static MeshBuilder Stand(this MeshBuilder mesh, Color concrete, Color trim)
    {
        // The apron covers x from -20 to 20 and z from -48 to 40, and its neighbours are placed to
        // meet it: the terminal's front wall is at -56 + 8 = -48, and the taxiway starts at 46 - 6
        // = 40.
        mesh.Apron(concrete).ControlTower(new Vector3(44, 0, -50), trim);
        using (mesh.At(new Vector3(-8, 0, -56), scale: new Vector3(1, 1.4f, 1)))
            mesh.Terminal(default, trim);
        mesh.Patch(20, 46, 80, 12, 1, Asphalt).Patch(20, 46, 72, 0.4f, 4, Yellow).Runway(66, 220);
        mesh.BaggageTrain(new Vector3(11, 0, -22), 12, trim).BaggageTrain(new Vector3(-17, 0, 15), -20, trim);
        mesh.FuelTruck(new Vector3(17.5f, 0, -9), 6, trim);
        foreach (var spot in (Vector3[])[new(-19, 0, 9), new(19, 0, 13), new(8, 0, -2), new(-7, 0, 17), new(9, 0, 18)])
            mesh.Lathe(spot, [new(0.45f, 0), new(0.26f, 0.14f), new(0.04f, 1)], Color.Hex(0xFF7A3D), 6);
        return mesh;
    }

    /// <summary>A marked runway along z.</summary>
    public static MeshBuilder Runway(this MeshBuilder mesh, float x, float length, float width = 22)
    {
        mesh.Patch(x, 0, width, length, 2, Asphalt);
        mesh.Patch(x - width / 2 + 1, 0, 0.6f, length, 4, Paint).Patch(x + width / 2 - 1, 0, 0.6f, length, 4, Paint);
        // Dashes of 11 every 22 leave gaps as long as themselves. A length of 220 gives nine,
        // centred from -96 to 80, and a length of 24 or less gives none.
        for (var z = -length / 2 + 14; z < length / 2 - 10; z += 22)
            mesh.Patch(x, z, 0.9f, 11, 4, Paint);
        return mesh;
    }

    public static MeshBuilder Terminal(this MeshBuilder mesh, Vector3 foot, Color trim)
    {
        using (mesh.At(foot))
        {
            mesh.Block(new(0, 1.8f, 0), new(72, 3.6f, 16), Paint).Block(new(0, 6, 0), new(71, 5, 15), Glass);
            mesh.RoundedBox(new(0, 9.1f, 0), new(76, 1.4f, 20), 0.7f, Paint).Block(new(0, 8.2f, 0), new(73, 0.7f, 17), trim);
            mesh.Block(new(0, 6, 0), new(71.4f, 0.2f, 15.4f), Paint);
            // Eleven posts, from -35 to 35. They are 0.6 deeper than the glass, so they stand out
            // 0.3 at the front and the back.
            for (var x = -35f; x <= 35; x += 7)
                mesh.Block(new(x, 6, 0), new(0.5f, 5, 15.6f), Paint);
        }

        return mesh;
    }

    /// <summary>
    /// Three profiles of radius and height are stacked: each starts at the height where the one
    /// below ends, 23 and then 26.5. Move both sides of a joint together, or a gap opens.
    /// </summary>
    public static MeshBuilder ControlTower(this MeshBuilder mesh, Vector3 foot, Color trim) => mesh
        .Lathe(foot, [new(3.2f, 0), new(1.8f, 12), new(1.9f, 20), new(4.2f, 23)], Paint, 8)
        .Lathe(foot, [new(4, 23), new(5, 26.5f)], Glass, 8)
        .Lathe(foot, [new(0, 26.5f), new(5.6f, 26.5f), new(5.4f, 27.4f), new(0.3f, 28.6f), new(0, 34)], trim, 8);

    static MeshBuilder Apron(this MeshBuilder mesh, Color concrete)
    {
        const float Slab = 8;
        var dice = new Dice(3);
        // Slabs are placed by their middles, five across and eleven along, each with its own
        // slight shade to make the joints visible.
        for (var x = -16f; x <= 16; x += Slab)
        {
            for (var z = -44f; z <= 36; z += Slab)
                mesh.Patch(x, z, Slab, Slab, 1, concrete.Shaded(dice.Between(0.95f, 1.03f)));
        }

        var red = Color.Hex(0xDE5F55);
        mesh.Patch(CabinPlan.AisleX, 8, 0.4f, 76, 3, Yellow).Patch(CabinPlan.AisleX, -30, 6, 0.4f, 3, Yellow);
        mesh.Patch(-19.4f, -4, 0.3f, 86, 3, red).Patch(19.4f, -4, 0.3f, 86, 3, red);
        for (var z = -42f; z < 38; z += 5)
            mesh.Patch(14, z, 0.25f, 2.5f, 3, Paint);
        return mesh;
    }

    /// <summary>
    /// The tug stands at the origin and the carts trail toward +z, so the bearing swings the whole
    /// train round the tug.
    /// </summary>
    static MeshBuilder BaggageTrain(this MeshBuilder mesh, Vector3 foot, float bearing, Color trim)
    {
        int[] cases = [0xDE5F55, 0x3DA0EC, 0xFFB83D, 0x2AA567, 0x8B68C8];
        using (mesh.At(foot, new Vector3(0, bearing, 0)))
        {
            mesh.Chassis(0, 2.6f).RoundedBox(new(0, 1.05f, 0), new(1.6f, 0.8f, 2.6f), 0.2f, Yellow);
            mesh.Block(new(0, 1.8f, 0.45f), new(1.35f, 0.8f, 1.2f), Glass).Block(new(0, 2.26f, 0.45f), new(1.55f, 0.14f, 1.5f), trim);
            for (var cart = 1; cart <= 2; cart++)
            {
                // Carts 2.7 long at a spacing of 3.3 leave 0.6 between them.
                mesh.Chassis(cart * 3.3f, 2.7f);
                // The middle bag is 0.24 taller and its centre 0.12 higher, which keeps all three
                // bottoms at 0.725, just inside the chassis top at 0.73. The colors run 2, 3, 4 on
                // the first cart and 4, 0, 1 on the second.
                for (var bag = 0; bag < 3; bag++)
                    mesh.Block(new(0, 1.05f + bag % 2 * 0.12f, cart * 3.3f + (bag - 1) * 0.82f), new(1.2f, 0.65f + bag % 2 * 0.24f, 0.7f), Color.Hex(cases[(cart * 2 + bag) % cases.Length]));
            }
        }

        return mesh;
    }

    static void FuelTruck(this MeshBuilder mesh, Vector3 foot, float bearing, Color trim)
    {
        using (mesh.At(foot, new Vector3(0, bearing, 0), new Vector3(1.25f)))
        {
            mesh.Chassis(0, 5.6f).Capsule(new(0, 1.55f, -0.3f), new(0, 1.55f, 2), 0.85f, Paint);
            // The glass is 0.04 wider than the cab and reaches 0.02 beyond its front, so one block
            // shows as both windscreen and side windows.
            mesh.RoundedBox(new(0, 1.4f, -2.1f), new(1.6f, 1.5f, 1.5f), 0.25f, trim).Block(new(0, 1.68f, -2.35f), new(1.64f, 0.5f, 1.04f), Glass);
        }
    }

    static MeshBuilder Chassis(this MeshBuilder mesh, float z, float length)
    {
        mesh.Patch(0, z, 2.1f, length + 0.3f, 4, Color.Hex(0x858C9E)).Block(new(0, 0.64f, z), new(1.5f, 0.18f, length), Asphalt);
        // Axles sit at 0.32 of the length on either side of the middle, so a longer vehicle gets a
        // longer wheelbase without further numbers.
        foreach (var axle in (float[])[z - length * 0.32f, z + length * 0.32f])
            mesh.Cylinder(new(-0.84f, 0.44f, axle), new(0.84f, 0.44f, axle), 0.36f, Tyre, 7);
        return mesh;
    }
}
