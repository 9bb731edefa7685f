/*
 * Builds the hall's fixed structure from the Hall, Tunnel and Corridor bounds of GatePlan.
 * HallShell is the entry point for the solid parts and chains the private steps, each of which
 * adds to the same MeshBuilder and hands it back. Glints is separate because its streaks are
 * transparent and go into GateModel's blended mesh. CeilingLight also serves the bridge. Surfaces
 * that would share a plane are set apart by a few thousandths or hundredths, and those small
 * offsets have to survive any change.
 */
using static Jumpseat.Content.GateColors;
using static Jumpseat.Content.GatePlan;

namespace Jumpseat.Content;

/// <summary>The gate hall's floor, roof and walls: glass on three sides, oak at the back, and the corridor behind that.</summary>
static class GateHallShell
{
    const float SillHeight = 0.45f;
    const float HeadHeight = 4;

    public static MeshBuilder HallShell(this MeshBuilder mesh)
    {
        // Measured at high z but used on both sides of the bridge, so the hall and the tunnel must
        // share a centre line.
        var besideBridge = Hall.Max.Z - Tunnel.Max.Z;
        mesh.Floor().Roof().BackWall().ExitCorridor().Pier();
        mesh.WindowWall(new(Hall.Center.X, 0, Hall.Max.Z), 0, Hall.Size.X, 4).WindowWall(new(Hall.Center.X, 0, Hall.Min.Z), 180, Hall.Size.X, 4);
        mesh.WindowWall(new(Hall.Max.X, 0, Hall.Max.Z - besideBridge / 2), 90, besideBridge, 2).WindowWall(new(Hall.Max.X, 0, Hall.Min.Z + besideBridge / 2), 90, besideBridge, 2);
        // Closes the wall between the tunnel's ceiling and the hall's. It sits 0.01 low, so its
        // ends are not level with either ceiling.
        return mesh.Block(new(Hall.Max.X + 0.08f, (Tunnel.Max.Y + Hall.Max.Y) / 2 - 0.01f, AisleZ), new(0.2f, Hall.Max.Y - Tunnel.Max.Y, Tunnel.Size.Z), Plaster);
    }

    /// <summary>For a blended renderer: streaks of light on the side windows, since whole panes that big are slow to draw.</summary>
    public static MeshBuilder Glints(this MeshBuilder mesh)
    {
        foreach (var side in (float[])[-1, 1])
        {
            for (var x = Hall.Min.X + 1.5f; x < Hall.Max.X; x += 3)
            {
                // The streaks span 2.85 to 3.75, under the window head at 4, and stand 0.08
                // outside the hall's bounds, in the depth of the window frames. The sign of side
                // mirrors them and turns both rows inward.
                var (center, slant) = (new Vector3(x - side * 0.7f, 3.3f, AisleZ + side * (Hall.Extents.Z + 0.08f)), new Vector3(side * 0.8f, 0.9f, 0));
                mesh.Quad(center, Vector3.UnitX * side * 0.24f, slant, Color.White.WithAlpha(0.22f));
                mesh.Quad(center + Vector3.UnitX * side * 0.3f, Vector3.UnitX * side * 0.08f, slant, Color.White.WithAlpha(0.22f));
            }
        }

        return mesh;
    }

    /// <summary>A lit panel under a ceiling.</summary>
    public static MeshBuilder CeilingLight(this MeshBuilder mesh, Vector3 center, Vector2 size)
    {
        mesh.Block(center, new(size.X + 0.1f, 0.06f, size.Y + 0.1f), Chrome);
        // The panel lies 0.004 below the frame, whose underside is at -0.03. The negated x edge
        // makes it face down.
        return mesh.Glowing(1, () => mesh.Quad(center - Vector3.UnitY * 0.034f, -Vector3.UnitX * size.X, Vector3.UnitZ * size.Y, Lamp));
    }

    static MeshBuilder Floor(this MeshBuilder mesh)
    {
        var dice = new Dice(6);
        // Tiles measure 1 by 1 and are placed by their middles, so they cover the hall to its
        // edges only if its sides are whole numbers.
        for (var x = Hall.Min.X + 0.5f; x < Hall.Max.X; x++)
        {
            for (var z = Hall.Min.Z + 0.5f; z < Hall.Max.Z; z++)
            {
                // The dice are drawn just for walkway tiles, so a wider aisle changes the shades
                // that follow. Comparing with 0 also suits negative sums: -7 % 2 is -1, which
                // counts as odd.
                var color = MathF.Abs(z - AisleZ) < 1 ? Walkway.Shaded(dice.Between(0.96f, 1.02f)) : Carpet.Shaded((int)MathF.Round(x + z - AisleZ) % 2 == 0 ? 1 : 0.92f);
                mesh.Quad(new(x, 0, z), Vector3.UnitX, Vector3.UnitZ, color);
            }
        }

        // The lines run on through the tunnel to the hood. At 0.93 ± 0.035 they stay on the
        // walkway, which ends at 1.
        foreach (var side in (float[])[-1, 1])
            mesh.Quad(new((Hall.Min.X + Tunnel.Max.X) / 2, 0.005f, AisleZ + side * 0.93f), Vector3.UnitX * (Tunnel.Max.X - Hall.Min.X), Vector3.UnitZ * 0.07f, Theme.Amber);
        // The slab's top is at -0.45 + 0.43 = -0.02, hidden just under the tiles.
        return mesh.Block(Hall.Center with { Y = -0.45f }, new(Hall.Size.X + 0.5f, 0.86f, Hall.Size.Z + 0.5f), Plaster);
    }

    static MeshBuilder Roof(this MeshBuilder mesh)
    {
        mesh.Glowing(0.8f, () => mesh.Block(Hall.Center with { Y = Hall.Max.Y + 0.1f }, new(Hall.Size.X + 0.4f, 0.2f, Hall.Size.Z + 0.4f), Plaster));
        mesh.RoundedBox(Hall.Center with { Y = Hall.Max.Y + 0.45f }, new(Hall.Size.X + 1.4f, 0.6f, Hall.Size.Z + 1.4f), 0.25f, Frame);
        for (var x = Hall.Min.X + 1.5f; x < Hall.Max.X; x += 3)
        {
            // Beams go halfway between two rows of lights. The first row, at 1.5, has none before
            // it, since that beam would land on the back wall; the second, at 4.5, puts one at 3.
            if (x > Hall.Min.X + 2)
                mesh.Block(new(x - 1.5f, Hall.Max.Y - 0.14f, AisleZ), new(0.22f, 0.28f, Hall.Size.Z), Oak);
            foreach (var z in (float[])[-3.8f, 0, 3.8f])
                mesh.CeilingLight(new(x, Hall.Max.Y, AisleZ + z), new(0.5f, 2.2f));
        }

        return mesh;
    }

    /// <summary>
    /// Works in local space, with the wall along x, the hall at -z and the outdoors at +z; facing
    /// turns it into place. The opening between sill and head stays empty. It needs at least one
    /// pane, as zero makes the remainder below throw, and a hall higher than HeadHeight.
    /// </summary>
    static MeshBuilder WindowWall(this MeshBuilder mesh, Vector3 foot, float facing, float length, int panes)
    {
        using (mesh.At(foot, new Vector3(0, facing, 0)))
        {
            mesh.Block(new(0, SillHeight / 2, 0.1f), new(length, SillHeight, 0.2f), Plaster).Block(new(0, SillHeight, 0.06f), new(length, 0.06f, 0.32f), Oak);
            mesh.Block(new(0, (HeadHeight + Hall.Max.Y) / 2, 0.1f), new(length, Hall.Max.Y - HeadHeight, 0.2f), Plaster);
            mesh.Block(new(0, 0.06f, 0), new(length, 0.12f, 0.04f), Frame).Block(new(0, HeadHeight, 0.08f), new(length, 0.08f, 0.22f), Frame);
            mesh.Cylinder(new(-length / 2, 1.15f, 0), new(length / 2, 1.15f, 0), 0.03f, Chrome, 6);
            // Without the cast to float the division would drop to 0 for each post but the last.
            // Four panes give -0.5, -0.25, 0, 0.25 and 0.5 of the length, and the remainder is 0
            // at the two ends, which get the thicker posts.
            for (var post = 0; post <= panes; post++)
                mesh.Block(new((post / (float)panes - 0.5f) * length, HeadHeight / 2, 0.08f), new(post % panes == 0 ? 0.14f : 0.08f, HeadHeight, 0.14f), Frame);
        }

        return mesh;
    }

    static MeshBuilder BackWall(this MeshBuilder mesh)
    {
        // Here length is the width of the wall on one side of the exit, from the opening to the
        // hall's corner.
        var (x, height, length) = (Hall.Min.X - 0.1f, Hall.Max.Y, Hall.Extents.Z - ExitHalfWidth);
        mesh.Block(new(x, (ExitHeight + height) / 2, AisleZ), new(0.2f, height - ExitHeight, 2 * ExitHalfWidth), Plaster);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Block(new(x, height / 2, AisleZ + side * (ExitHalfWidth + length / 2)), new(0.2f, height, length), Oak.Shaded(0.74f));
            mesh.Block(new(x, height / 2, AisleZ + side * ExitHalfWidth), new(0.36f, height, 0.16f), Frame);
            // Boards 0.25 wide every 0.3 leave gaps of 0.05, where the darker oak behind shows as
            // grooves. They stand 0.02 into the hall, and the pictures that GateModel hangs at
            // 0.06 must stay in front of them.
            for (var z = ExitHalfWidth + 0.26f; z < Hall.Extents.Z; z += 0.3f)
                mesh.Quad(new(Hall.Min.X + 0.02f, height / 2, AisleZ + side * z), Vector3.UnitZ * 0.25f, Vector3.UnitY * height, Oak.Shaded(1.02f + 0.04f * MathF.Sin(z * 7)));
        }

        return mesh;
    }

    static MeshBuilder ExitCorridor(this MeshBuilder mesh)
    {
        var (middle, size) = (Corridor.Center, Corridor.Size);
        mesh.Block(middle with { Y = -0.44f }, new(size.X + 0.4f, 0.88f, size.Z + 0.4f), Walkway).Block(middle with { Y = size.Y + 0.1f }, new(size.X + 0.3f, 0.2f, size.Z + 0.4f), Plaster);
        // Just two walls are needed: the back of BackWall closes the side toward the hall, and the
        // end face of the pier stands at the corridor's low z end.
        mesh.Block(middle with { X = Corridor.Min.X - 0.1f }, size with { X = 0.2f }, Plaster).Block(middle with { Z = Corridor.Max.Z + 0.1f }, size with { Z = 0.2f }, Plaster);
        mesh.Block(new(Corridor.Min.X, 0.5f, middle.Z), new(0.04f, 1, size.Z), Carpet);
        return mesh.CeilingLight(new(middle.X, size.Y, AisleZ), new(0.5f, 1.6f));
    }

    /// <summary>From outside: the way on to the terminal, and the columns that it all stands on.</summary>
    static MeshBuilder Pier(this MeshBuilder mesh)
    {
        const float Length = 36;
        // Half the length beyond Corridor.Min.Z, so that the pier starts exactly where the
        // corridor stops.
        var middle = new Vector3(Corridor.Center.X, 1.3f, Corridor.Min.Z - Length / 2);
        mesh.Block(middle, new(3, 4.2f, Length), Plaster).Block(middle with { Y = 1.8f }, new(3.06f, 1.3f, Length - 2), Color.Hex(0x6AA5D6));
        mesh.Block(middle with { Y = 3.5f }, new(3.5f, 0.3f, Length), Frame);
        for (var z = 1 - Length / 2; z < Length / 2; z += 2)
            mesh.Block(middle with { Y = 1.8f, Z = middle.Z + z }, new(3.12f, 1.4f, 0.14f), Frame);

        // The hall's four corners seen from above. Each is drawn 15 percent toward the middle to
        // stand under the floor, and its y is then replaced, so the heights mixed in here do not
        // matter.
        Vector3[] columns = [Hall.Min, Hall.Max, Hall.Min with { X = Hall.Max.X }, Hall.Max with { X = Hall.Min.X }];
        foreach (var column in columns.Select(corner => Vector3.Lerp(corner, Hall.Center, 0.15f)).Concat([middle - Vector3.UnitZ * 8, middle + Vector3.UnitZ * 8]))
            mesh.Cylinder(column with { Y = -2 * AirlinerModel.FloorHeight }, column with { Y = -0.5f }, 0.45f, Chrome, 8);
        return mesh;
    }
}
