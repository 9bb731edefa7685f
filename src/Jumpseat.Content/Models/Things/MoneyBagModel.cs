/*
 * Builds the money bag from two shared meshes: the tied sack, and four coin pictures that Build
 * lays over it as a sticker. Bounds is written by hand, so it must be kept in step with the sack's
 * shape.
 */
namespace Jumpseat.Content;

/// <summary>A tied sack with a coin on each side. Its origin is its foot.</summary>
public static class MoneyBagModel
{
    public static readonly Bounds Bounds = new(new(-0.24f, 0, -0.24f), new(0.24f, 0.55f, 0.24f));

    static readonly Mesh Mesh = BuildMesh();
    static readonly Mesh Coins = BuildCoins();

    public static MeshRenderer Build(SceneObject bag)
    {
        bag.Sticker(Coins, Icons.Named("coin"));
        bag.ShadeOnFloor(0.4f, 0.4f);
        return bag.Draw("Model", Mesh);
    }

    static Mesh BuildMesh()
    {
        var (mesh, sack) = (new MeshBuilder(), Color.Hex(0xE3B673));
        mesh.Lathe(default, [new(0, 0), new(0.16f, 0.005f), new(0.22f, 0.07f), new(0.225f, 0.17f), new(0.19f, 0.28f), new(0.12f, 0.36f), new(0.06f, 0.41f)], sack);
        mesh.Lathe(default, [new(0.06f, 0.385f), new(0.085f, 0.4f), new(0.085f, 0.42f), new(0.06f, 0.435f)], Theme.Red);
        mesh.Grid(12, 2, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / 12);
            // Row 0 starts inside the red tie, row 1 flares into a zigzag edge, and row 2 draws in
            // to the axis at 0.48, below that edge, so the top is closed with a hollow.
            var (radius, height) = row switch { 0 => (0.055f, 0.42f), 1 => (0.11f + column % 2 * 0.035f, 0.52f + column % 2 * 0.02f), _ => (0f, 0.48f) };
            return new Vertex(new(sin * radius, height, cos * radius), row == 0 ? new(sin, -0.6f, cos) : new(sin * 0.7f, 0.5f, cos * 0.7f), sack.Shaded(row == 1 ? 1.05f : 0.75f));
        });
        return mesh.Grounded(0.25f).Build();
    }

    static Mesh BuildCoins()
    {
        var mesh = new MeshBuilder { Glow = 0.5f };
        return mesh.OnEachSide(new(0.445f), _ =>
        {
            // The tilt leans each coin's top inward, as the sack narrows there. Its middle is
            // 0.2225 + 0.002 = 0.2245 from the axis, clear of the cloth at about 0.216.
            using (mesh.At(new(0, 0.2f, -0.002f), new(14, 0, 0)))
                mesh.Square(default, 0.19f);
        }).Build();
    }
}
