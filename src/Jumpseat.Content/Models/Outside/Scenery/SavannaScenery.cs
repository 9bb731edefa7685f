/*
 * Fills a mesh with one airport's surroundings: ground, stand and hills first, then landmarks,
 * then plants at distances that keep them clear of the buildings. Add places and turns the three
 * landmark methods, which build round their own origin and know nothing of the layout. One dice
 * runs through the whole of Add, so an extra draw, or a changed order, moves whatever is placed
 * after it.
 */
using static Jumpseat.Content.Nature;

namespace Jumpseat.Content;

/// <summary>The second airport: palms, red earth and white modernist curves, in warm light.</summary>
static class SavannaScenery
{
    static readonly Color White = Color.Hex(0xFFFFFA);
    static readonly Color Glass = Color.Hex(0x3BA7B5);

    public static void Add(MeshBuilder mesh)
    {
        var dice = new Dice(5);
        mesh.Land(Color.Hex(0xC85A34), Color.Hex(0xE08248)).Stand(Color.Hex(0xE6CDAE), Color.Hex(0x2AA567)).Hills(dice, Color.Hex(0x7C9A48), 42);

        Action<MeshBuilder>[] landmarks = [Parliament, Cathedral, Colonnade];
        for (var i = 0; i < 8; i++)
        {
            // Bearings run from -135 to 180. Turning a landmark by its own bearing points its
            // local -z at the middle, so the arches of Colonnade, at z = -12, face the viewer.
            var bearing = 45 * i - 135;
            using (mesh.At(Toward(bearing, 150), new Vector3(0, bearing, 0)))
                landmarks[(i + 2) % landmarks.Length](mesh);
        }

        for (var z = -36f; z < 40; z += 12)
        {
            foreach (var side in (float[])[-1, 1])
                mesh.Palm(new Vector3(side * dice.Between(27, 44), 0, z), dice.Between(4, 8), dice.Between(0, 360));
        }

        for (var shrub = 0; shrub < 28; shrub++)
        {
            // Shrubs alternate between the two sides, and start at -0.2 because Land lies at that
            // height.
            var foot = new Vector3((shrub % 2 * 2 - 1) * dice.Between(23, 50), -0.2f, dice.Between(-34, 38));
            mesh.Lathe(foot, [new(1.1f, 0), new(1, 0.7f), new(0.55f, 1.25f), new(0, 1.4f)], Color.Hex(shrub % 3 == 0 ? 0xA9B648 : 0x5FA548), 6);
        }

        // Palms stop at 108, in front of the landmarks at 150, and trees start behind them at 175.
        // The last bearing is 135.5, which leaves a gap behind.
        for (var bearing = -112f; bearing < 150; bearing += 22.5f)
        {
            mesh.Palm(Toward(bearing, dice.Between(95, 108)), dice.Between(11, 16), dice.Between(0, 360));
            mesh.Tree(Toward(bearing + 8, dice.Between(175, 220)), dice.Between(12, 18), Color.Hex(dice.Range(0, 2) == 0 ? 0xFFCB2E : 0x5FA548));
        }
    }

    /// <summary>Twin slabs between a dome and a bowl.</summary>
    static void Parliament(MeshBuilder mesh)
    {
        mesh.Block(new(0, 2, 0), new(68, 4, 18), Glass).Block(new(0, 4.6f, 0), new(74, 1.2f, 22), White);
        mesh.Block(new(-4.4f, 24, 12), new(6, 48, 12), White).Block(new(4.4f, 24, 12), new(6, 48, 12), White).Block(new(0, 26, 12), new(4, 4, 4), Glass);
        mesh.Lathe(new(-22, 5.2f, 0), [new(11, 0), new(9, 3.4f), new(5, 6), new(0, 7)], White, 14);
        mesh.Lathe(new(22, 5.2f, 0), [new(4, 0), new(9.5f, 2.2f), new(13, 5.2f), new(14.5f, 8), new(14.5f, 8), new(0, 8)], White, 14);
    }

    /// <summary>A crown of curved ribs round a tent of glass.</summary>
    static void Cathedral(MeshBuilder mesh)
    {
        const int Ribs = 12;
        mesh.Lathe(default, [new(19, 0), new(11, 8), new(6, 17), new(5, 22), new(0, 22)], Glass, Ribs);
        for (var rib = 0; rib < Ribs; rib++)
        {
            // Ribs follow the glass just outside it, 11.6 against 11 at height 8, then flare out
            // above its top at 22.
            using (mesh.At(default, new Vector3(0, rib * 360f / Ribs, 0)))
                mesh.Tube([new(0, 0, 20), new(0, 8, 11.6f), new(0, 17, 6.4f), new(0, 24, 6), new(0, 33, 10.5f)], 1, White, 4);
        }
    }

    /// <summary>A glass palace behind a row of arches.</summary>
    static void Colonnade(MeshBuilder mesh)
    {
        mesh.Block(new(0, 6.5f, 4), new(56, 13, 14), Glass).Block(new(0, 13.6f, 0), new(66, 1.6f, 26), White);
        for (var x = -25f; x <= 25; x += 10)
        {
            // Each curve is lowest in its middle, 0.8, and climbs to 13.2 at both ends, inside the
            // roof slab. Ends lie 5 to either side and curves 10 apart, so neighbours meet and the
            // openings between them read as arches.
            var arch = Enumerable.Range(-3, 7).Select(step => new Vector3(x + step * 5 / 3f, 0.8f + 12.4f * MathF.Pow(MathF.Abs(step) / 3f, 2.4f), -12));
            mesh.Tube([.. arch], 0.95f, White, 4);
        }
    }
}
