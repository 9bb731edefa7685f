/*
 * Draws both galley counters with the lockers above them, and a tiled splashback behind the right
 * one. DrawRun sets up a local frame for one counter, facing the aisle, and splits its length into
 * equal columns. A column gets one front from the list passed in and one locker above it. The
 * fronts draw around their own middle, facing -z, so they know nothing of the side or column they
 * stand in. Layers on a front are parted by a few thousandths in z, and a more negative z lies
 * nearer the viewer.
 */
using static Jumpseat.Content.CabinColors;

namespace Jumpseat.Content;

/// <summary>The two steel counters and the lockers over them.</summary>
static class GalleyCounters
{
    /// <summary>
    /// The underside of the lockers. The splashback's top, 1.6 + 0.55, meets it at 2.15, so the two
    /// have to move together.
    /// </summary>
    public const float LockersY = 2.15f;
    public const float LockersDepth = 0.72f;

    const float LockersHeight = 0.62f;

    /// <summary>
    /// A front fills the given width around the current origin, which DrawRun puts 0.54 above the
    /// floor on the face of the counter's body.
    /// </summary>
    delegate void Front(MeshBuilder mesh, float width);

    public static void Draw(MeshBuilder mesh)
    {
        DrawRun(mesh, Fuselage.Left, CabinPlan.LeftCounter, [Drawers, Trolley, Oven, Oven, Trolley, Drawers]);
        DrawRun(mesh, Fuselage.Right, CabinPlan.RightCounter, [Trolley, Drawers, Oven, Trolley]);

        var counter = CabinPlan.RightCounter;
        using (mesh.At(new Vector3(CabinPlan.RightWallX - 0.03f, 1.6f, counter.Center.Z), Mouldings.OnRightWall))
            DrawSplashback(mesh, counter.Size.Z);
    }

    static void DrawRun(MeshBuilder mesh, int side, Bounds counter, Front[] fronts)
    {
        var (length, depth, height) = (counter.Size.Z, counter.Size.X, counter.Size.Y);
        // The columns share the length less 0.08. Fronts and lockers are drawn 0.05 narrower than
        // their column, which leaves the gaps between neighbours.
        var width = (length - 0.08f) / fronts.Length;

        // The origin is on the floor under the middle of the counter's front edge.
        using var facingAisle = mesh.At(new Vector3(counter.Center.X - side * depth / 2, 0, counter.Center.Z), Fuselage.OnWall(side));
        // Measured from the front edge, the plinth starts at 0.1, the body at 0.05 and the worktop
        // at 0, so the top overhangs the body and the foot is set back.
        mesh.Block(new(0, 0.06f, depth / 2 + 0.05f), new(length - 0.06f, 0.12f, depth - 0.1f), Charcoal)
            .RoundedBox(new(0, 0.55f, depth / 2 + 0.025f), new(length - 0.02f, 0.9f, depth - 0.05f), 0.03f, DarkSteel)
            .RoundedBox(new(0, height - 0.035f, depth / 2), new(length, 0.07f, depth), 0.03f, Steel.Shaded(1.08f), steps: 2);
        DrawLockerCase(mesh, length, depth);
        // Sides serves here as a pair of signs, one for each end of the run; the turn by -end * 90
        // makes both panels face outward.
        foreach (var end in Fuselage.Sides)
        {
            using (mesh.At(new Vector3(end * (length / 2 - 0.01f), 0, depth / 2 + 0.02f), new Vector3(0, -end * 90, 0)))
                DrawEnd(mesh, depth - 0.2f);
        }

        for (var i = 0; i < fronts.Length; i++)
        {
            // Centres the columns: six give -2.5 to 2.5 widths, four give -1.5 to 1.5. The 2f
            // matters, since whole-number division would shift an even run by half a column.
            var x = (i - (fronts.Length - 1) / 2f) * width;
            using (mesh.At(new Vector3(x, 0.54f, 0.05f)))
                fronts[i](mesh, width - 0.05f);
            // The lockers are hung back from the wall by their own depth, so their faces do not
            // line up with the counter's.
            using (mesh.At(new Vector3(x, LockersY + LockersHeight / 2, depth - LockersDepth)))
                Locker(mesh, width - 0.05f, i);
        }
    }

    static void DrawEnd(MeshBuilder mesh, float width) =>
        mesh.Panel(new(0, 0.54f, 0), new(width, 0.78f), 0.06f, 0.02f, Steel)
            .Stripe(new(0, 0.62f, -0.024f), width - 0.04f, 0.14f, Runner)
            .Stripe(new(0, 0.52f, -0.024f), width - 0.04f, 0.025f, Amber);

    /// <summary>The case is cut to the vault, which it would otherwise pierce.</summary>
    static void DrawLockerCase(MeshBuilder mesh, float length, float wall)
    {
        const float top = LockersY + LockersHeight;
        // Turned this way, the outline's x runs through the depth, with 0 at the wall and
        // -LockersDepth at the front, and the prism's length runs along the counter.
        using (mesh.At(new Vector3(0, 0, wall), new Vector3(0, -90, 0)))
            mesh.Prism(Vector3.Zero, [new(0, LockersY), new(-LockersDepth, LockersY), new(-LockersDepth, top + 0.3f), new(-0.42f, 2.94f), new(-0.15f, 2.67f)], length, Dado);
        mesh.Stripe(new(0, LockersY + LockersHeight / 2, wall - LockersDepth - 0.003f), length - 0.04f, LockersHeight - 0.02f, DarkSteel)
            .Stripe(new(0, top + 0.05f, wall - LockersDepth - 0.003f), length, 0.035f, Amber)
            .Glowing(1, () => mesh.Block(new(0, LockersY - 0.01f, wall - LockersDepth + 0.14f), new(length - 0.2f, 0.02f, 0.07f), Lamp));
    }

    static void Locker(MeshBuilder mesh, float width, int number)
    {
        // The number counts from 0 and is printed from 1, and both runs start afresh. Even
        // numbers, so odd labels, get the amber tag.
        mesh.Panel(Vector3.Zero, new(width, LockersHeight - 0.07f), 0.05f, 0.025f, Steel)
            .Panel(new(0, -0.17f, -0.025f), new(0.26f, 0.06f), 0.03f, 0.025f, Navy)
            .Stripe(new(-width / 2 + 0.15f, 0.15f, -0.029f), 0.14f, 0.11f, number % 2 == 0 ? Amber : Teal)
            .Lettering(new(-width / 2 + 0.15f, 0.15f, -0.032f), $"{number + 1}", 0.06f, Navy);
        Latch(mesh, new(width / 2 - 0.1f, 0.25f, -0.03f));
    }

    static void Trolley(MeshBuilder mesh, float width)
    {
        mesh.Panel(Vector3.Zero, new(width, 0.82f), 0.05f, 0.03f, Steel)
            .Stripe(new(0, 0.08f, -0.034f), width - 0.05f, 0.14f, Runner)
            .Stripe(new(0, -0.02f, -0.034f), width - 0.05f, 0.025f, Amber);
        Handle(mesh, 0.27f, width * 0.5f);
        Latch(mesh, new(width / 2 - 0.08f, 0.36f, -0.035f));
        for (var rib = 0; rib < 3; rib++)
            mesh.Stripe(new(0, -0.16f - rib * 0.07f, -0.034f), width - 0.2f, 0.015f, DarkSteel);
    }

    static void Drawers(MeshBuilder mesh, float width)
    {
        // Three drawers of 0.26 at a pitch of 0.28 span 0.82, the same height as the trolley and
        // oven panels.
        foreach (var y in (float[])[-0.28f, 0, 0.28f])
            mesh.Panel(new(0, y, 0), new(width, 0.26f), 0.04f, 0.03f, Steel).Panel(new(0, y + 0.04f, -0.03f), new(0.28f, 0.05f), 0.025f, 0.025f, Navy);
    }

    static void Oven(MeshBuilder mesh, float width)
    {
        mesh.Panel(Vector3.Zero, new(width, 0.82f), 0.05f, 0.03f, Steel)
            .Plate(new(0, -0.12f, -0.034f), new(width - 0.14f, 0.44f), 0.05f, Charcoal)
            .Plate(new(0, -0.12f, -0.037f), new(width - 0.26f, 0.32f), 0.04f, Color.Hex(0xE58A3C), glow: 0.9f)
            .Plate(new(0, 0.31f, -0.034f), new(0.2f, 0.08f), 0.015f, Teal, glow: 1);
        // The sign does two jobs: it puts a knob to the left and right, and a bar across the
        // window at y -0.18 and -0.06.
        foreach (var side in Fuselage.Sides)
            mesh.Panel(new(side * 0.24f, 0.31f, -0.03f), new(0.08f), 0.04f, 0.03f, Charcoal).Stripe(new(0, -0.12f + side * 0.06f, -0.04f), width - 0.26f, 0.014f, Charcoal);
        Handle(mesh, 0.18f, width * 0.7f);
    }

    /// <summary>
    /// The ends sit at z -0.02, inside a front panel 0.03 deep, so the tube seems to grow out of
    /// it; the grip stands out at -0.07.
    /// </summary>
    static void Handle(MeshBuilder mesh, float y, float width) =>
        mesh.Tube([new(-width / 2, y, -0.02f), new(0.03f - width / 2, y, -0.07f), new(width / 2 - 0.03f, y, -0.07f), new(width / 2, y, -0.02f)], 0.016f, Navy, sides: 5);

    static void Latch(MeshBuilder mesh, Vector3 position) => mesh.Block(position, new(0.04f, 0.11f, 0.03f), Red);

    static void DrawSplashback(MeshBuilder mesh, float length)
    {
        const int columns = 12;
        const int rows = 5;
        var tile = new Vector2(length / columns, 1.1f / rows);
        mesh.Block(new(0, 0, 0), new(length, 1.1f, 0.04f), Ivory);
        for (var i = 0; i < columns * rows; i++)
        {
            // The quotient is the row and the remainder the column, so one loop covers the grid.
            var (row, column) = Math.DivRem(i, columns);
            // The remainder runs from 0 to 4, for a mix of 0 to 0.36. A step along a row changes
            // it by 3 and a step up by 2, modulo 5, so touching tiles differ in shade.
            var color = Mist.Mixed(Dado, (column * 3 + row * 2) % 5 * 0.09f);
            // Tiles are 0.016 smaller than their pitch, and the ivory block behind shows through
            // as the joints.
            mesh.Stripe(new(tile * new Vector2(column - (columns - 1) / 2f, row - (rows - 1) / 2f), -0.024f), tile.X - 0.016f, tile.Y - 0.016f, color);
        }
    }
}
