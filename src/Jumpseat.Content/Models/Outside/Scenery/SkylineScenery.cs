/*
 * Builds a city round a pier of land, with water on both sides and two staggered rows of towers
 * beyond it. Add draws from a single dice in a fixed order, clouds before towers, so changing the
 * number of clouds also reshapes the skyline. Tower and Spire both get their walls and windows
 * from Storeys, which works in the frame its caller has set on the mesh.
 */
using static Jumpseat.Content.Nature;

namespace Jumpseat.Content;

/// <summary>The first airport: skyscrapers across a blue harbour, on a clear day.</summary>
static class SkylineScenery
{
    static readonly Color[] Facades = [.. new[] { 0xE6DCC8, 0x8FB8DE, 0xC98568, 0xD5DEE8, 0x5F8FC4, 0xE0BF92, 0x7FB5BF }.Select(Color.Hex)];
    static readonly Color Panes = Color.Hex(0x3E6599);

    public static void Add(MeshBuilder mesh)
    {
        var dice = new Dice(11);
        mesh.Land(Color.Hex(0x74BE62), Color.Hex(0x8FCE6E)).Stand(Color.Hex(0xC2C9D4), Theme.Sky).CloudRing(dice, 4);
        mesh.Harbour();
        for (var bearing = 0f; bearing < 360; bearing += 6.5f)
        {
            // The towers rise toward a downtown on either side of the airplane.
            var downtown = MathF.Abs(MathF.Sin(float.DegreesToRadians(bearing + 15)));
            // The downtown factor peaks at 1 on bearings 75 and 255 and drops to 0 at 165 and 345.
            // It adds up to 4 here, but up to 44 in the row behind, which stands 3 degrees on to
            // show between these.
            mesh.Tower(dice, Toward(bearing, dice.Between(175, 195)), dice.Between(8, 24) + downtown * 4);
            if (dice.Range(0, 3) > 0)
                mesh.Tower(dice, Toward(bearing + 3, dice.Between(220, 260)), dice.Between(30, 52) + downtown * dice.Between(0, 44));
        }

        // At 205 the spires stand between the two rows of towers.
        foreach (var bearing in (float[])[-68, 84, -15])
            mesh.Spire(Toward(bearing, 205));
        // Both rows of trees keep within 27 of the middle line, where the water begins.
        for (var z = -30f; z < 38; z += 13)
            mesh.Tree(new Vector3(-24.5f, 0, z), dice.Between(2.6f, 3.4f), Color.Hex(0x3E9E58)).Tree(new Vector3(23, 0, z + 4), 2.6f, Color.Hex(0x3E9E58));
    }

    static void Harbour(this MeshBuilder mesh)
    {
        // The airport stands on a pier of land that runs along z.
        float[] shores = [27, 36, 50, 80, 120, 166];
        foreach (var side in (float[])[-1, 1])
        {
            // Bearings run from 13.5 to 166.5 degrees on either side. The upward normal keeps both
            // mirrored halves visible from above.
            mesh.Grid(18, shores.Length - 1, (column, shore) =>
            {
                // Dividing by the sine holds the water's edge at x = 27. On bearing 13.5 that
                // gives about 116, so the shores from 27 to 80 fall together there and only 120
                // and 166 stay apart.
                var distance = MathF.Max(shores[shore], 27 / MathF.Sin(float.DegreesToRadians(column * 8.5f + 13.5f)));
                return new Vertex(Toward(side * (column * 8.5f + 13.5f), distance), Vector3.UnitY, Color.Hex(0x4DB8E8).Mixed(Color.Hex(0x2B7FCB), shore / 5f));
            });
        }

        foreach (var (bearing, distance) in ((float, float)[])[(-100, 84), (-62, 70), (-25, 120), (72, 104), (105, 96)])
        {
            // The turn lays a boat's length across the line of sight, 10 degrees off broadside.
            using (mesh.At(Toward(bearing, distance), new Vector3(0, bearing + 10, 0)))
            {
                mesh.Prism(default, [new(-3, 0), new(3, 0), new(4, 1.2f), new(-3.4f, 1.2f)], 2, Color.Hex(0xF08A3C));
                mesh.Prism(default, [new(-2.6f, 1.6f), new(3, 1.6f), new(0.6f, 9)], 0.2f, Color.White);
            }
        }
    }

    static void Tower(this MeshBuilder mesh, Dice dice, Vector3 foot, float height)
    {
        var (width, facade) = (dice.Between(13, 19), dice.Pick(Facades));
        using (mesh.At(foot, new Vector3(0, dice.Between(0, 25), 0)))
        {
            mesh.Storeys(0, height, width, facade, dice.Range(0, 2) == 0);
            mesh.Block(Vector3.UnitY * (height + 2), new Vector3(width * 0.55f, 4, width * 0.55f), facade.Shaded(0.92f));
        }
    }

    static void Spire(this MeshBuilder mesh, Vector3 foot)
    {
        using (mesh.At(foot))
        {
            // Each tier starts where the last one ends, and the needle starts on top of them at
            // 92.
            foreach (var (bottom, top, width) in ((float, float, float)[])[(0, 40, 26), (40, 78, 18), (78, 92, 12)])
                mesh.Storeys(bottom, top, width, Facades[0], hasPiers: true);
            mesh.Lathe(default, [new(4.5f, 92), new(3, 100), new(0.8f, 105), new(0, 126)], Facades[3], 6);
        }
    }

    /// <summary>A block whose windows run in upright strips between piers, or else in level bands.</summary>
    static void Storeys(this MeshBuilder mesh, float bottom, float top, float width, Color facade, bool hasPiers)
    {
        var (middle, height, panes) = (Vector3.UnitY * (bottom + top) / 2, top - bottom, facade.Mixed(Panes, 0.62f));
        mesh.Block(middle, new Vector3(width, height, width), facade);
        for (var face = 0; face < 4; face++)
        {
            using (mesh.At(middle, new Vector3(0, face * 90, 0)))
            {
                // Bands come one to every 5 of height, at most 7: a height of 12 gives 2. Below 5
                // there would be none, and the loop with its division is skipped.
                var strips = hasPiers ? 3 : Math.Min(7, (int)(height / 5));
                for (var strip = 0; strip < strips; strip++)
                {
                    // The strip's centre as a share of the wall, from the middle: -1/3, 0 and 1/3
                    // for three strips.
                    var share = (strip + 0.5f) / strips - 0.5f;
                    var (place, size) = hasPiers
                        ? (new Vector2(share * width * 0.9f, 0), new Vector2(width * 0.16f, height - 4))
                        : (new Vector2(0, share * (height - 2)), new Vector2(width * 0.82f, height / strips * 0.45f));
                    // Panes float 0.3 in front of the wall, since in the same plane the two would
                    // flicker.
                    mesh.Quad(new Vector3(place, -width / 2 - 0.3f), Vector3.UnitX * size.X, Vector3.UnitY * size.Y, panes);
                }
            }
        }
    }
}
