/*
 * Builds the sandwich and the fruit cake, each from its foot upward. The sandwich is a pile of
 * wedges from Layer with a frill from Lettuce between them; the cake is a pleated paper case under
 * turned crust and icing, with fruit on top. Heights are written out by hand, so a change to one
 * part means moving those above it.
 */
namespace Jumpseat.Content;

/// <summary>What is eaten.</summary>
static class FoodMeshes
{
    static readonly Color Crust = Color.Hex(0xDFA04F);
    static readonly Color Crumb = Color.Hex(0xFFEFC9);

    public static Mesh Sandwich()
    {
        var mesh = new MeshBuilder();
        // Each foot is the top of the layer below: 0.03 + 0.016 = 0.046. The exception is the gap
        // from 0.054 to 0.064, which the lettuce hides.
        Layer(mesh, 0, 0.03f, 0.96f, Crust);
        Layer(mesh, 0.03f, 0.016f, 1, Color.Hex(0xEE5A4C));
        Layer(mesh, 0.046f, 0.008f, 1.06f, Color.Hex(0xFFD24A));
        Lettuce(mesh, 0.062f);
        Layer(mesh, 0.064f, 0.03f, 0.92f, Crust);
        Layer(mesh, 0.094f, 0.004f, 0.78f, Crumb);
        return mesh.Build();
    }

    public static Mesh FruitCake()
    {
        var mesh = new MeshBuilder();
        mesh.Grid(16, 1, (column, row) =>
        {
            // Column 16 comes back to column 0 and closes the ring. The count must stay even, or
            // the pleats and colours would not match where they meet.
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / 16);
            var radius = (row == 0 ? 0.048f : 0.067f) + column % 2 * 0.004f;
            return new Vertex(new(sin * radius, row * 0.06f, cos * radius), new(sin, -0.2f, cos), Color.Hex(column % 2 == 0 ? 0xDF6F9A : 0xF9A3C0));
        });
        mesh.Lathe(default, [new(0.064f, 0.056f), new(0.078f, 0.07f), new(0.066f, 0.092f)], Crust, 10);
        mesh.Lathe(default, [new(0.07f, 0.086f), new(0.052f, 0.112f), new(0, 0.124f)], Color.Hex(0xFFF6E6), 10);
        mesh.Ellipsoid(new(0, 0.136f, 0), new(0.023f), Color.Hex(0xE23D4B), 6);
        foreach (var (index, color) in new[] { 0x5A62C8, 0xFF9B30, 0x6CC551 }.Index())
        {
            // The half step puts the fruits at 60, 180 and 300 degrees, so the middle one sits at
            // the front, toward -z.
            var (sin, cos) = MathF.SinCos((index + 0.5f) * MathF.Tau / 3);
            mesh.Ellipsoid(new(sin * 0.045f, 0.116f, cos * 0.045f), new(0.014f), Color.Hex(color), 5);
        }

        return mesh.Build();
    }

    static Vector2[] Wedge(float scale) =>
        [.. new Vector2[] { new(-0.079f, -0.068f), new(0.079f, -0.068f), new(0.083f, -0.054f), new(0.008f, 0.08f), new(-0.008f, 0.08f), new(-0.083f, -0.054f) }.Select(corner => corner * scale)];

    static void Layer(MeshBuilder mesh, float foot, float thickness, float scale, Color color)
    {
        // The quarter turn lays the upright wedge flat, with its point toward +z and its thickness
        // upward. The prism is centred, hence the half: a foot of 0.03 and a thickness of 0.016
        // put its middle at 0.038.
        using (mesh.At(new(0, foot + thickness / 2, 0), new(90, 0, 0)))
            mesh.Prism(default, Wedge(scale * 0.94f), thickness, color);
    }

    /// <summary>A frill that hangs out all round the wedge.</summary>
    static void Lettuce(MeshBuilder mesh, float height)
    {
        // This counts columns: odd ones flare and droop, so six make three ripples. It must be
        // even, or the last column would not match the first.
        const int WavesPerSide = 6;
        Vector2[] corners = [new(-0.083f, -0.072f), new(0.083f, -0.072f), new(0, 0.088f)];
        mesh.Grid(3 * WavesPerSide, 1, (column, row) =>
        {
            // Column 9 is on side 1, halfway from corner 1 to corner 2. The last column, 18, gives
            // side 3, which the remainder takes back to corner 0 to close the frill.
            var side = column / WavesPerSide;
            var edge = Vector2.Lerp(corners[side % 3], corners[(side + 1) % 3], column % WavesPerSide / (float)WavesPerSide);
            var wave = column % 2;
            var point = edge * (row == 0 ? 0.7f : 1 + 0.16f * wave);
            var droop = row == 0 ? 0.008f : -0.004f - 0.01f * wave;
            return new Vertex(new(point.X, height + droop, point.Y), new(edge.X * 6, 1, edge.Y * 6), Color.Hex(wave == 0 ? 0x52AE3F : 0x7ED35E));
        });
    }
}
