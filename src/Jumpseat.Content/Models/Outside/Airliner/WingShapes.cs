/*
 * Builds the wings and tail by stretching one profile, Foil, over lists of ribs. Surface places a
 * point of the profile on a rib, Loft joins neighbouring ribs with panels and closes the tip, and
 * OnBothSides repeats a step in mirror image. Parts are therefore described for positive x only,
 * while the fin, on the middle line, is lofted once outside the mirrored step. The engine is
 * turned from lathed rings in a frame of its own.
 */
using static Jumpseat.Content.AirlinerModel;

namespace Jumpseat.Content;

/// <summary>The airliner's wings, engines and tail.</summary>
static class WingShapes
{
    /// <summary>A cut through a wing. Its colour runs on to the next cut; a tilt of 90 stands it upright.</summary>
    readonly record struct Rib(Vector3 LeadingEdge, float Chord, float Tilt, Color Color);

    /// <summary>
    /// Also marks the ribs that get bare metal in Loft, and must be set before the rib lists that
    /// use it.
    /// </summary>
    static readonly Color Grey = Color.Hex(0xD5DDE9);

    // From the trailing edge over the top and back underneath, as shares of the chord.
    static readonly Vector2[] Foil = [new(1, 0), new(0.74f, 0.034f), new(0.35f, 0.056f), new(0.09f, 0.038f), new(0, 0), new(0.12f, -0.035f), new(0.5f, -0.04f), new(1, 0)];

    static readonly Rib[] Wing =
    [
        new(new(1.8f, -1.05f, 0.6f), 8.6f, 0, Grey), new(new(7.5f, -0.55f, 3.6f), 5.7f, 5, Grey), new(new(13.5f, 0.1f, 6.7f), 4.1f, 6, Grey),
        new(new(19, 0.7f, 9.5f), 2.7f, 8, Blue), new(new(20.2f, 1.05f, 10.3f), 2.3f, 40, Navy), new(new(20.9f, 2, 11.2f), 1.8f, 68, Navy),
        new(new(21.3f, 3.5f, 12.6f), 0.9f, 76, Navy),
    ];

    static readonly Rib[] Tailplane = [new(new(0.6f, 2.2f, 20.2f), 5, 0, Grey), new(new(7.4f, 2.9f, 24.6f), 2.2f, 6, Blue), new(new(8.4f, 3, 25.4f), 1.6f, 6, Blue)];

    static readonly Rib[] Fin =
    [
        new(new(0, 3.2f, 15.6f), 9, 90, White), new(new(0, 4.9f, 18.4f), 6.7f, 90, Blue), new(new(0, 9.6f, 22.9f), 3.8f, 90, Navy),
        new(new(0, 11, 24.3f), 2.9f, 90, Navy), new(new(0, 11.2f, 25), 2, 90, Navy),
    ];

    public static MeshBuilder Wings(this MeshBuilder mesh) => mesh.OnBothSides(() =>
    {
        mesh.Loft(Wing).Engine(new Vector3(6.6f, -2.1f, 0.7f));
        // Ribs 1 and 2 carry a fairing under the trailing edge. At rib 1 that edge is at z = 3.6 +
        // 5.7 = 9.3, so the fairing runs from 7.7 to 9.9.
        foreach (var rib in Wing[1..3])
        {
            var trailingEdge = rib.LeadingEdge + new Vector3(0, -0.16f, rib.Chord);
            mesh.Capsule(trailingEdge - new Vector3(0, 0.1f, 1.6f), trailingEdge + Vector3.UnitZ * 0.6f, 0.24f, Metal, 6, 0.06f);
        }
    });

    public static MeshBuilder Tail(this MeshBuilder mesh) => mesh.Loft(Fin).OnBothSides(() =>
    {
        mesh.Loft(Tailplane);
        using (mesh.At(new Vector3(0.38f, 7, 23), new Vector3(0, -90, 0), new Vector3(-1, 1, 10)))
            mesh.Emblem(Vector3.Zero, 1.6f);
    });

    static MeshBuilder OnBothSides(this MeshBuilder mesh, Action add)
    {
        // The action runs twice, the second time with x reversed, so it should only add shapes and
        // keep no count of its own.
        add();
        using (mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            add();
        return mesh;
    }

    static MeshBuilder Loft(this MeshBuilder mesh, Rib[] ribs)
    {
        for (var rib = 0; rib < ribs.Length - 1; rib++)
        {
            for (var strip = 0; strip < Foil.Length - 1; strip++)
            {
                // The flaps and the leading edge are bare metal.
                var color = ribs[rib].Color == Grey && strip is 0 or 3 ? Metal : ribs[rib].Color;
                mesh.Grid(1, 1, (round, outward) => Surface(ribs[rib + outward], strip + round, color));
            }
        }

        // The last profile point repeats the first and is left out. The cap faces the way the wing
        // was heading, from the last rib but one to the last.
        var tip = Enumerable.Range(0, Foil.Length - 1).Select(i => Surface(ribs[^1], i, default).Position);
        return mesh.Polygon([.. tip], ribs[^1].LeadingEdge - ribs[^2].LeadingEdge, ribs[^1].Color);
    }

    static Vertex Surface(Rib rib, int point, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rib.Tilt));
        // The direction of thickness: straight up at tilt 0 and toward -x at 90, where height on
        // the profile becomes the fin's thickness.
        var up = new Vector3(-sin, cos, 0);
        var along = Foil[Math.Min(point + 1, Foil.Length - 1)] - Foil[Math.Max(point - 1, 0)];
        // On the root rib, with a chord of 8.6, point 2 lies 3.01 behind the leading edge and 0.48
        // above it.
        var position = rib.LeadingEdge + (Vector3.UnitZ * Foil[point].X + up * Foil[point].Y) * rib.Chord;
        // A quarter turn of the profile's direction gives the normal. On top the profile runs
        // forward, so the normal points up; underneath it runs back and the normal points down.
        return new Vertex(position, Vector3.UnitZ * along.Y - up * along.X, color);
    }

    static void Engine(this MeshBuilder mesh, Vector3 intake)
    {
        const int Sides = 16;
        mesh.RoundedBox(intake + new Vector3(0, 1.05f, 3.1f), new Vector3(0.36f, 0.9f, 3.8f), 0.17f, Grey);
        // Turns the lathe's axis to run along z, so the pairs below are a radius and a distance
        // behind the intake. The outer bands share their end points, as at (1.26, 0.36), to leave
        // no gap where the colour changes.
        using (mesh.At(intake, new Vector3(90, 0, 0)))
        {
            mesh.Lathe(default, [new(0, 0.1f), new(0.3f, 0.6f)], White, 8);
            mesh.Lathe(default, [new(0, 0.6f), new(0.95f, 0.6f), new(0.95f, 0.6f), new(0.98f, 0.1f)], Dark, Sides);
            mesh.Lathe(default, [new(0.98f, 0.1f), new(1.08f, 0), new(1.2f, 0.12f), new(1.26f, 0.36f)], Metal, Sides);
            mesh.Lathe(default, [new(1.26f, 0.36f), new(1.32f, 0.85f)], Blue, Sides);
            mesh.Lathe(default, [new(1.32f, 0.85f), new(1.34f, 1.6f), new(1.24f, 2.6f), new(1.02f, 3.4f)], Navy, Sides);
            mesh.Lathe(default, [new(1.02f, 3.4f), new(0.7f, 3.3f)], Dark, Sides);
            mesh.Lathe(default, [new(0.78f, 3.2f), new(0.52f, 4.3f), new(0.34f, 4.3f), new(0, 5.1f)], Metal, 10);
        }
    }
}
