/*
 * Draws flat signs and badges into a MeshBuilder, facing local -z. Sign lays a lit plate on a rim
 * and calls Lettering, which turns each character into strokes that DrawStroke lays down as quads.
 * Emblem and ToiletBadge draw a disc and put shapes in front of it. Most layers differ by a few
 * thousandths in z, so their order toward -z decides what shows.
 */
namespace Jumpseat.Content;

/// <summary>Lit signs, their stroke lettering, and the airline's emblem.</summary>
static class CabinSigns
{
    // Each glyph is a list of strokes, and each stroke a run of "xy" points on a grid 4 wide and 8 high.
    static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "10 01 07 18 38 47 41 30 10",
        ['1'] = "16 28 20",
        ['2'] = "07 18 38 47 45 00 40",
        ['3'] = "07 18 38 47 45 34 24,34 43 41 30 10 01",
        ['4'] = "30 38 02 42",
        ['5'] = "48 08 05 35 44 41 30 00",
        ['6'] = "38 18 07 01 10 30 41 44 35 05",
        ['7'] = "08 48 10",
        ['8'] = "14 05 07 18 38 47 45 34 14 03 01 10 30 41 43 34",
        ['9'] = "10 30 41 47 38 18 07 04 13 43",
        ['<'] = "44 04,22 04 26",
        ['A'] = "00 28 40,12 32",
        ['B'] = "00 08 38 47 45 34 04,34 43 41 30 00",
        ['C'] = "47 38 18 07 01 10 30 41",
        ['D'] = "00 08 28 46 42 20 00",
        ['E'] = "48 08 00 40,04 34",
        ['F'] = "00 08 48,04 34",
        ['G'] = "47 38 18 07 01 10 30 41 44 24",
        ['H'] = "00 08,40 48,04 44",
        ['I'] = "20 28,10 30,18 38",
        ['J'] = "48 41 30 10 01",
        ['K'] = "00 08,48 04 40,15 40",
        ['L'] = "08 00 40",
        ['M'] = "00 08 24 48 40",
        ['N'] = "00 08 40 48",
        ['O'] = "10 01 07 18 38 47 41 30 10",
        ['P'] = "00 08 38 47 45 34 04",
        ['R'] = "00 08 38 47 45 34 04,24 40",
        ['S'] = "47 38 18 07 05 14 34 43 41 30 10 01",
        ['T'] = "20 28,08 48",
        ['U'] = "08 01 10 30 41 48",
        ['V'] = "08 20 48",
        ['W'] = "08 10 25 30 48",
        ['X'] = "00 48,08 40",
        ['Y'] = "08 24 48,24 20",
    };

    /// <summary>
    /// The distance between letter middles in grid units: 4 for the glyph, the rest for stroke
    /// weight and gap.
    /// </summary>
    const float Advance = 6.6f;

    public static MeshBuilder Sign(this MeshBuilder mesh, Vector3 center, string text, float height, Color color)
    {
        // Letters are half the sign's height, so one advance is 6.6 / 16 = 0.41 heights; the 0.7
        // is for the margins. "EXIT" at 0.22 gets a plate about 0.51 wide.
        var size = new Vector2(height * (0.7f + 0.41f * text.Length), height);
        mesh.Panel(center, size + new Vector2(0.05f), 0.05f, 0.03f, CabinColors.Ivory).Plate(center - new Vector3(0, 0, 0.034f), size, 0.03f, color, glow: 1);
        return mesh.Glowing(1, () => mesh.Lettering(center - new Vector3(0, 0, 0.038f), text, height / 2, CabinColors.Ivory));
    }

    /// <summary>
    /// Centres the text on the given point. The text may hold spaces and the characters in Glyphs;
    /// others, such as lower-case letters, Q or Z, throw KeyNotFoundException.
    /// </summary>
    public static MeshBuilder Lettering(this MeshBuilder mesh, Vector3 center, string text, float height, Color color)
    {
        using var scaled = mesh.At(center, scale: new Vector3(height / 8));
        for (var i = 0; i < text.Length; i++)
        {
            // The -2 and -4 move the middle of the 4 by 8 grid to the letter's place. In "EXIT"
            // the first letter's middle is at -1.5 * 6.6 = -9.9 and its grid starts at -11.9. A
            // space draws nothing but still takes up its index, which leaves the gap.
            var origin = new Vector3((i - (text.Length - 1) / 2f) * Advance - 2, -4, 0);
            if (text[i] == ' ')
                continue;

            foreach (var stroke in Glyphs[text[i]].Split(','))
                DrawStroke(mesh, [.. stroke.Split(' ').Select(point => origin + new Vector3(point[0] - '0', point[1] - '0', 0))], color);
        }

        return mesh;
    }

    /// <summary>A paper plane in front of the sun.</summary>
    public static MeshBuilder Emblem(this MeshBuilder mesh, Vector3 center, float radius)
    {
        mesh.Disc(center, radius, CabinColors.Amber, glow: 0.4f, steps: 6);
        // From here on the plane is drawn in radii. Its nose is 0.78 from the middle, so it stays
        // within the disc.
        using var scaled = mesh.At(center - new Vector3(0, 0, 0.004f), scale: new Vector3(radius));
        var nose = new Vector3(0.62f, 0.48f, 0);
        return mesh.Polygon([nose, new(-0.76f, -0.02f, 0), new(-0.3f, -0.2f, 0)], -Vector3.UnitZ, CabinColors.Ivory)
            .Polygon([new(-0.1f, -0.28f, 0), nose, new(-0.3f, -0.2f, 0), new(-0.2f, -0.62f, 0)], -Vector3.UnitZ, CabinColors.Navy)
            .Polygon([nose, new(-0.1f, -0.28f, 0), new(0.32f, -0.5f, 0)], -Vector3.UnitZ, CabinColors.Ivory);
    }

    /// <summary>A man and a woman on a disc.</summary>
    public static MeshBuilder ToiletBadge(this MeshBuilder mesh, Vector3 center, float radius)
    {
        mesh.Disc(center, radius, CabinColors.Ivory, steps: 6);
        // The figures are laid out for a disc of radius 0.26 and scaled to fit this one.
        using var scaled = mesh.At(center - new Vector3(0, 0, 0.003f), scale: new Vector3(radius / 0.26f));
        DrawFigure(mesh, new(-0.09f, 0, 0), hem: 0.04f);
        DrawFigure(mesh, new(0.09f, 0, 0), hem: 0.075f);
        return mesh;
    }

    /// <summary>
    /// The hem is half the width of the trunk's lower edge. The shoulders are 0.04 to either side,
    /// so a hem of 0.04 gives a straight trunk and 0.075 a skirt.
    /// </summary>
    static void DrawFigure(MeshBuilder mesh, Vector3 middle, float hem)
    {
        using var placed = mesh.At(middle);
        mesh.Disc(new(0, 0.125f, 0), 0.035f, CabinColors.Navy)
            .Polygon([new(-0.04f, 0.075f, 0), new(0.04f, 0.075f, 0), new(hem, -0.06f, 0), new(-hem, -0.06f, 0)], -Vector3.UnitZ, CabinColors.Navy)
            .Stripe(new(-0.022f, -0.11f, 0), 0.03f, 0.1f, CabinColors.Navy)
            .Stripe(new(0.022f, -0.11f, 0), 0.03f, 0.1f, CabinColors.Navy);
    }

    static void DrawStroke(MeshBuilder mesh, Vector3[] points, Color color)
    {
        const float weight = 1.3f;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Each segment grows by 0.7 * 1.3 = 0.91, half at either end, so that neighbours
            // overlap and leave no notch at a bend. The other edge is the same direction turned a
            // quarter, which makes the stroke 1.3 wide.
            var along = (to - from).Normalized() * weight;
            mesh.Quad((from + to) / 2, to - from + along * 0.7f, new Vector3(-along.Y, along.X, 0), color);
        }
    }
}
